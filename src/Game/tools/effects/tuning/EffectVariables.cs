using System.Text.Json.Serialization;

namespace Islewright.Tools.Effects.Tuning;

public interface ITickVariable
{
    /// <summary>Seconds between two ticks; always above 0.</summary>
    float Tick { get; }
}

/// <summary>Shares of the unit type's base values that are added to the unit's own.</summary>
public interface IHealthAttackEffectVariable
{
    float DamageModifier { get; }

    float HealthModifier { get; }
}

public interface ISpeedEffectVariable
{
    /// <summary>The share of the unit type's base speed that is added to the unit's own.</summary>
    float SpeedModifier { get; }
}

/// <param name="Damage">Health lost per tick with an empty reserve.</param>
/// <param name="Rate">Food used per tick.</param>
public sealed record HungerVariables(int Damage, float Rate, float Tick) : ITickVariable;

public sealed record PlagueVariables(float Tick, int Damage, Color Color) : ITickVariable;

/// <param name="Damage">The share of the owner's maximum health lost per tick.</param>
public sealed record BurningVariables(float Damage, float Tick) : ITickVariable;

/// <param name="Damage">Health lost per tick.</param>
public sealed record LavaBurningVariables(float Damage, float Tick) : ITickVariable;

/// <param name="Amount">How many more people the settlement can hold.</param>
public sealed record ExpandSettlementVariables(int Amount);

public sealed record BlessingVariables(float HealthModifier, [property: JsonPropertyName("attackModifier")] float DamageModifier)
    : IHealthAttackEffectVariable;

public sealed record CursingVariables(float HealthModifier, [property: JsonPropertyName("attackModifier")] float DamageModifier)
    : IHealthAttackEffectVariable;

public sealed record AcceleratingEffectVariable(float SpeedModifier) : ISpeedEffectVariable;

public sealed record DeceleratingEffectVariable(float SpeedModifier) : ISpeedEffectVariable;
