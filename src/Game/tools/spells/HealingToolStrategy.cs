/*
 * Heals each unit under the brush through the health and effect services. Effects other than the
 * two named here, such as Cursing, stay on the unit.
 */
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.Tools.Families;
using Islewright.Tools.Health;

namespace Islewright.Tools.Spells;

/// <summary>Restores full health and cures plague and madness.</summary>
public sealed class HealingToolStrategy(BrushToolKit kit, GameContext game, IHealthService health, IEffectService effects)
    : AUnitBrushToolStrategy(kit, game)
{
    public override EToolType Type => EToolType.Healing;

    protected override void ProcessUnit(GameEntity entity)
    {
        // This sets the unit's own maximum instead of adding to its health, so a repeated stroke
        // can't push it higher.
        health.Set(entity, entity.maxHealth.Value);
        // Both removals are requested for healthy units too.
        effects.RemoveEffect(entity.uid.Value, EEffectType.Plague);
        effects.RemoveEffect(entity.uid.Value, EEffectType.Madness);
    }
}
