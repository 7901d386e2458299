/*
 * Gives the owner a burning material and takes health at each tick. Apply starts the countdown
 * through the base class, which then calls Tick with the number of intervals that have passed; End
 * takes the material off again.
 */
using Islewright.Settlements.Core.Banners;
using Islewright.Tools.Effects.Tuning;
using Islewright.Tools.Health;
using Islewright.World.Views;

namespace Islewright.Tools.Effects.Kinds;

/// <summary>Burns a share of the owner's full health away per tick, until rain or water puts it out.</summary>
public sealed class BurningEffectImpl(
    IEffectVariablesDatabase database,
    ITimeProvider time,
    IDamageService damage,
    IMaterialDatabase materials,
    ISettlementMaterialService settlementMaterials) : ATickableEffectWithVariables<BurningVariables>(database, time)
{
    public override EEffectType Type => EEffectType.Burning;

    public override void Apply(EffectEntity effect, GameEntity owner)
    {
        // Sets the first countdown, which Execute reads on every frame.
        base.Apply(effect, owner);
        owner.ReplaceMaterial(owner.isUnit || owner.isBuilding
            ? settlementMaterials.GetFireMaterial(owner)
            : materials.Get(MaterialNames.BURNING));
    }

    public override void End(EffectEntity effect, GameEntity owner)
    {
        if (owner.hasMaterial)
            owner.RemoveMaterial();
    }

    protected override void Tick(EffectEntity effect, GameEntity owner, int steps)
    {
        // Rounded up once for all steps together: a share of 0.05 over 2 steps on a full health of
        // 25 is 2.5, so 3 is taken. Even a tiny positive share costs a point.
        if (!owner.isDead && owner.hasHealth)
            damage.Damage(owner, Maths.CeilToInt(Variables.Damage * steps * owner.maxHealth.Value));
    }
}
