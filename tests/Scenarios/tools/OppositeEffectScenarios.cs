/*
 * Checks pairs of opposing effect brushes on a pig. EffectTool_Test holds the whole scenario:
 * place the pig, apply the opposite effect, apply the current one, then save and load. Each
 * subclass supplies the two tools, the two effects and a test of the pig's changed numbers. Two
 * pairs are covered, speed and blessing, each in both directions, so every brush serves once as
 * the current tool and once as the opposite.
 */
using Islewright.Devtools.Harness;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.Units.Config;

namespace Tests.Integration.Game.Tools.OppositeEffectTools;

/// <summary>A brush replaces its opposite effect with its own, which changes the unit and survives a save.</summary>
public abstract class AOppositeToolTest() : AToolTest((8, ETileType.GroundPlain))
{
    protected abstract EToolType CurrentTool { get; }
    protected abstract EEffectType CurrentEffect { get; }
    protected abstract EToolType OppositeTool { get; }
    protected abstract EEffectType OppositeEffect { get; }

    /// <summary>
    /// The pig's configured values, the yardstick for every subclass. It has to name the same
    /// animal that EffectTool_Test places, or the comparisons lose their meaning.
    /// </summary>
    protected static UnitSettingVo Base => TestUtils.Get<IAnimalSettingsDatabase>().Get(EObjectType.Pig);

    [Fact]
    public void EffectTool_Test()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Pig);
        Tap(Centre);
        Tool(OppositeTool);
        Tap(Centre);
        // Proves the opposite effect took hold; otherwise its later absence would say nothing
        // about the current tool.
        Assert.Contains(Entities, entity => Has(entity, OppositeEffect));

        Tool(CurrentTool);
        Tap(Centre);
        WaitUntilOppositeEffectDisappears($"{OppositeEffect} effect disappear check");
        WaitUntilCurrentEffect($"{CurrentEffect} effect preload check");

        SaveAndLoad();
        // Same check as before the save, so both the effect and the changed numbers must come
        // back. The predicate searches Entities anew and needs no reference to the pig from before
        // the load.
        WaitUntilCurrentEffect($"{CurrentEffect} postload check");
    }

    /// <summary>
    /// Evaluated only for a unit that already has the current effect, so an override needs to
    /// compare numbers and nothing else.
    /// </summary>
    protected abstract bool DoesUnitParametersAffectedByCurrentEffect(GameEntity entity);

    /// <summary>
    /// Counts units without the effect rather than entities with it, so the pig must still exist:
    /// if it vanished, the count would be 0 and not 1.
    /// </summary>
    private void WaitUntilOppositeEffectDisappears(string name) =>
        WaitForCount(name, 10f, 1, entity => entity.isUnit && !Has(entity, OppositeEffect));

    private void WaitUntilCurrentEffect(string name) => WaitForCount(
        name, 10f, 1, entity => entity.isUnit && Has(entity, CurrentEffect) && DoesUnitParametersAffectedByCurrentEffect(entity));
}

public sealed class AcceleratingToolTest : AOppositeToolTest
{
    protected override EToolType CurrentTool => EToolType.Accelerating;
    protected override EEffectType CurrentEffect => EEffectType.Accelerating;
    protected override EToolType OppositeTool => EToolType.Decelerating;
    protected override EEffectType OppositeEffect => EEffectType.Decelerating;

    /// <summary>
    /// The has-check comes first because the value is read only when the component is present. The
    /// margin of 0.1 keeps a tiny difference from passing as acceleration.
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
    /// Mirrors the accelerating check: the speed must fall more than 0.1 below the configured
    /// value, so merely returning to normal is not enough.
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
    /// Damage and maximum health must both rise; a blessing that changed only one of them would
    /// time out.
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
    /// Both values must drop below the configured ones, so losing the blessing's bonus alone does
    /// not pass.
    /// </summary>
    protected override bool DoesUnitParametersAffectedByCurrentEffect(GameEntity entity) =>
        entity.hasDamage && entity.damage.Value < Base.Damage && entity.maxHealth.Value < Base.Health;
}
