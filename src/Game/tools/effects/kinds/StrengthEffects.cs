/*
 * Moves a unit's maximum health and damage up or down while a blessing or curse lasts. Apply and
 * End both go through Shift with opposite signs, and the two kinds differ only in their type and
 * variables.
 */
using Islewright.Tools.Effects.Tuning;
using Islewright.Tools.Health;
using Islewright.Units.Config;

namespace Islewright.Tools.Effects.Kinds;

/// <summary>Shifts health and damage by a share of the unit type's base values, so that ending undoes it exactly.</summary>
public abstract class AHealthAttackEffectImpl<TVariable>(
    IEffectVariablesDatabase database, IAnimalSettingsDatabase unitSettings, IHealthService health)
    : AEffectWithVariables<TVariable>(database) where TVariable : class, IHealthAttackEffectVariable
{
    public override void Apply(EffectEntity effect, GameEntity owner) => Shift(owner, 1);

    public override void End(EffectEntity effect, GameEntity owner) => Shift(owner, -1);

    private void Shift(GameEntity owner, int sign)
    {
        var settings = unitSettings.Get(owner.objectType.Value);
        // The sign is applied after rounding, so that start and end move by the same whole number.
        // A base health of 50 and a modifier of 0.2 give 10: a maximum of 60 becomes 70 and later
        // 60 again. The maximum has to change before the health is set below, which is measured
        // against it.
        owner.ReplaceMaxHealth(owner.maxHealth.Value + sign * Maths.RoundToInt(Variables.HealthModifier * settings.Health));
        owner.ReplaceDamage(owner.damage.Value + sign * Maths.RoundToInt(Variables.DamageModifier * settings.Damage));

        // Brings the health back under a lowered maximum.
        health.Set(owner, owner.health.Value);
    }
}

public sealed class BlessingEffectImpl(IEffectVariablesDatabase database, IAnimalSettingsDatabase units, IHealthService health)
    : AHealthAttackEffectImpl<BlessingVariables>(database, units, health)
{
    public override EEffectType Type => EEffectType.Blessing;
}

/// <summary>
/// Shares the blessing's sums, so a curse weakens only through negative modifiers.
/// </summary>
public sealed class CursingEffectImpl(IEffectVariablesDatabase database, IAnimalSettingsDatabase units, IHealthService health)
    : AHealthAttackEffectImpl<CursingVariables>(database, units, health)
{
    public override EEffectType Type => EEffectType.Cursing;
}
