/*
 * Runs one scenario for a pair of opposing effects, with the tools, the effects and the sign of
 * success supplied by the derived class. A pig first gets the opposite effect, then the current
 * one. The test waits until the first is gone and the second shows in the unit's values, then
 * saves, loads and looks for it again.
 */
using Islewright.Devtools.Harness.Steps;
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

    protected static UnitSettingVo Base => TestUtils.Get<IAnimalSettingsDatabase>().Get(EObjectType.Pig);

    [Fact]
    public void EffectTool_Test()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Pig);
        Tap(Centre);
        Tool(OppositeTool);
        Tap(Centre);
        Assert.Contains(Entities, entity => Has(entity, OppositeEffect));

        Tool(CurrentTool);
        Tap(Centre);
        WaitUntilOppositeEffectDisappears($"{OppositeEffect} effect disappear check");
        WaitUntilCurrentEffect($"{CurrentEffect} effect preload check");

        SaveAndLoad();
        WaitUntilCurrentEffect($"{CurrentEffect} postload check");
    }

    protected abstract bool DoesUnitParametersAffectedByCurrentEffect(GameEntity entity);

    /// <summary>
    /// Asking for one unit without the effect means that a pig that has vanished does not pass for
    /// a cured one.
    /// </summary>
    private void WaitUntilOppositeEffectDisappears(string name) =>
        WaitForCount(name, 10f, 1, entity => entity.isUnit && !Has(entity, OppositeEffect));

    private void WaitUntilCurrentEffect(string name) => WaitForCount(
        name, 10f, 1, entity => entity.isUnit && Has(entity, CurrentEffect) && DoesUnitParametersAffectedByCurrentEffect(entity));
}
