/*
 * Changes a unit's speed when the effect starts and takes the same bonus off when it ends. Both
 * kinds share this arithmetic and differ in their type and variables.
 */
using Islewright.Tools.Effects.Tuning;
using Islewright.Units.Config;

namespace Islewright.Tools.Effects.Kinds;

/// <summary>Shifts the speed by a share of the unit type's base speed.</summary>
public abstract class ASpeedEffectModifier<TVariable>(IEffectVariablesDatabase database, IAnimalSettingsDatabase unitSettings)
    : AEffectWithVariables<TVariable>(database) where TVariable : class, ISpeedEffectVariable
{
    public override void Apply(EffectEntity effect, GameEntity owner) => owner.ReplaceSpeed(owner.speed.Value + Bonus(owner));

    public override void End(EffectEntity effect, GameEntity owner) => owner.ReplaceSpeed(owner.speed.Value - Bonus(owner));

    /// <summary>
    /// Taken from the base speed, not the current one, so that other speed effects can come and go
    /// in between. A base of 4 and a modifier of 0.5 give 2: a speed of 5 becomes 7, then 5 again.
    /// </summary>
    private float Bonus(GameEntity owner) => unitSettings.Get(owner.objectType.Value).Speed * Variables.SpeedModifier;
}

public sealed class AcceleratingEffectImpl(IEffectVariablesDatabase database, IAnimalSettingsDatabase units)
    : ASpeedEffectModifier<AcceleratingEffectVariable>(database, units)
{
    public override EEffectType Type => EEffectType.Accelerating;
}

/// <summary>
/// The bonus is added here too, so slowing down takes a negative modifier.
/// </summary>
public sealed class DeceleratingEffectImpl(IEffectVariablesDatabase database, IAnimalSettingsDatabase units)
    : ASpeedEffectModifier<DeceleratingEffectVariable>(database, units)
{
    public override EEffectType Type => EEffectType.Decelerating;
}
