/*
 * Supplies the four opposing effect scenarios to the shared test in AOppositeToolTest, two for
 * speed and two for strength. Each class names its own tool and effect, the pair to be replaced,
 * and a check against the base values of a pig.
 */
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;

namespace Tests.Integration.Game.Tools.OppositeEffectTools;

public sealed class AcceleratingToolTest : AOppositeToolTest
{
    protected override EToolType CurrentTool => EToolType.Accelerating;
    protected override EEffectType CurrentEffect => EEffectType.Accelerating;
    protected override EToolType OppositeTool => EToolType.Decelerating;
    protected override EEffectType OppositeEffect => EEffectType.Decelerating;

    /// <summary>
    /// The 0.1 margin keeps a speed that merely equals the base, or differs by rounding, from
    /// passing.
    /// </summary>
    protected override bool DoesUnitParametersAffectedByCurrentEffect(GameEntity entity) =>
        entity.hasSpeed && entity.speed.Value > Base.Speed + 0.1f;
}

public sealed class DeceleratingToolTest : AOppositeToolTest
{
    protected override EToolType CurrentTool => EToolType.Decelerating;
    protected override EEffectType CurrentEffect => EEffectType.Decelerating;
    protected override EToolType OppositeTool => EToolType.Accelerating;
    protected override EEffectType OppositeEffect => EEffectType.Accelerating;

    /// <summary>
    /// Mirrors the accelerating check, so the speed must lie more than 0.1 below the base.
    /// </summary>
    protected override bool DoesUnitParametersAffectedByCurrentEffect(GameEntity entity) =>
        entity.hasSpeed && entity.speed.Value < Base.Speed - 0.1f;
}

public sealed class BlessingToolTest : AOppositeToolTest
{
    protected override EToolType CurrentTool => EToolType.Blessing;
    protected override EEffectType CurrentEffect => EEffectType.Blessing;
    protected override EToolType OppositeTool => EToolType.Cursing;
    protected override EEffectType OppositeEffect => EEffectType.Cursing;

    /// <summary>
    /// Damage and maximum health must both be above the base, so a blessing that raises only one of
    /// them keeps the test waiting until it fails.
    /// </summary>
    protected override bool DoesUnitParametersAffectedByCurrentEffect(GameEntity entity) =>
        entity.hasDamage && entity.damage.Value > Base.Damage && entity.maxHealth.Value > Base.Health;
}

public sealed class CursingToolTest : AOppositeToolTest
{
    protected override EToolType CurrentTool => EToolType.Cursing;
    protected override EEffectType CurrentEffect => EEffectType.Cursing;
    protected override EToolType OppositeTool => EToolType.Blessing;
    protected override EEffectType OppositeEffect => EEffectType.Blessing;

    /// <summary>
    /// Both values must be strictly below the base; a unit without a damage component fails before
    /// its value is read.
    /// </summary>
    protected override bool DoesUnitParametersAffectedByCurrentEffect(GameEntity entity) =>
        entity.hasDamage && entity.damage.Value < Base.Damage && entity.maxHealth.Value < Base.Health;
}
