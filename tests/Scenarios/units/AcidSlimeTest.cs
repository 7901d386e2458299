using Islewright.Devtools.Harness.Running;
using Islewright.Engine.Loop;
using Islewright.Tools.Catalog;
using static Islewright.Devtools.Harness.Steps.TestUtils;
using static Islewright.Devtools.Harness.Steps.UiTest;

namespace Islewright.Scenarios.Units;

public sealed class AcidSlimeTest : AUnitTest
{
    [Fact]
    public void AcidSlimeInteractions_Test()
    {
        StartOn(8, ETileType.Plain);
        Run(Choose(EToolCategory.Unit, EToolType.Pig), UseTool(MapCenter), Pause.GameTime(2));
        SetBrainStopped(EObjectType.Pig, true);

        Run(ClickOnToolView(EToolType.AcidSlime), UseTool(MapCenter));
        Run(Has("Pig was killed condition", EObjectType.Pig, pig => pig.isDead, 1));
        Run(AssertThat("Plain was melted condition", () => HasTile(ETileType.GroundPlain), 10));

        using var alone = KeepAlone(GetEntities(EObjectType.AcidSlimeBig).Single());
        Run(Choose(EToolCategory.Landscape, EToolType.ShallowWater), UseTool(MapCenter));
        Run(AssertThat("Acid was created condition", () => HasTile(ETileType.Acid), 10));

        Run(Choose(EToolCategory.NaturePhenomena, EToolType.Rain), UseTool(MapCenter));
        Run(Has("Slime was killed condition", EObjectType.AcidSlimeBig, slime => slime.isDead, 1));
        Run(Has("Slime was splitted condition", EObjectType.AcidSlimeNormal, _ => true, 2));
    }

    [Fact]
    public void AcidSlimeSpawn_Test()
    {
        StartOn(8, ETileType.Plain);
        Run(Choose(EToolCategory.Landscape, EToolType.ShallowWater), UseTool(MapCenter));
        Run(Choose(EToolCategory.NaturePhenomena, EToolType.AcidRain), UseTool(MapCenter));

        Stage.Clock.TimeScale = 10;
        Run(AssertThat("Slime was spawned condition", () => GetEntities(EObjectType.AcidSlimeBig).Length > 0, 250));
    }

    /// <summary>Now and then the acid that a slime makes breeds another, which would die with it and double the counts.</summary>
    private IDisposable KeepAlone(GameEntity slime) => Stage.Loop.On(FramePhase.EndOfFrame, () =>
    {
        foreach (var rival in GetEntities(EObjectType.AcidSlimeBig).Where(other => other != slime))
            rival.isDestroyed = true;
    });
}
