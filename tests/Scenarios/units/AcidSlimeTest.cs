/*
 * Plays out the life of the acid slime on a small plain map, using the tools as a player would.
 * The first scenario is a chain in which each step needs the result of the one before: the slime
 * that kills the pig also melts the grass, sours the water and is at last killed by rain. The
 * second goes the other way and waits for acid rain on water to make a slime.
 */
using Islewright.Devtools.Harness.Running;
using Islewright.Engine.Loop;
using Islewright.Tools.Catalog;
using static Islewright.Devtools.Harness.Steps.TestUtils;
using static Islewright.Devtools.Harness.Steps.UiTest;

namespace Islewright.Scenarios.Units;

public sealed class AcidSlimeTest : AUnitTest
{
    [Fact]
    public void Acid_slime_kills_a_pig_melts_grass_sours_water_and_splits_in_two_when_rain_kills_it()
    {
        StartOn(8, ETileType.Plain);
        Run(Choose(EToolCategory.Unit, EToolType.Pig), UseTool(MapCenter), Pause.GameTime(2));
        // Keeps the pig from wandering off the map centre, where the slime is about to land.
        SetBrainStopped(EObjectType.Pig, true);

        // No tab is clicked, because the unit tab is still open from the pig.
        Run(ClickOnToolView(EToolType.AcidSlime), UseTool(MapCenter));
        Run(Has("The pig is dead", EObjectType.Pig, pig => pig.isDead, 1));
        Run(AssertThat("Grass melted to bare ground", () => HasTile(ETileType.GroundPlain), 10));

        // Single demands that exactly one big slime exists by now. The guard stays active until
        // the scenario ends.
        using var alone = KeepAlone(GetEntities(EObjectType.AcidSlimeBig).Single());
        Run(Choose(EToolCategory.Landscape, EToolType.ShallowWater), UseTool(MapCenter));
        Run(AssertThat("Water soured to acid", () => HasTile(ETileType.Acid), 10));

        Run(Choose(EToolCategory.NaturePhenomena, EToolType.Rain), UseTool(MapCenter));
        Run(Has("The big slime is dead", EObjectType.AcidSlimeBig, slime => slime.isDead, 1));
        Run(Has("Two normal slimes", EObjectType.AcidSlimeNormal, _ => true, 2));
    }

    [Fact]
    public void Acid_rain_on_water_breeds_a_big_acid_slime()
    {
        StartOn(8, ETileType.Plain);
        Run(Choose(EToolCategory.Landscape, EToolType.ShallowWater), UseTool(MapCenter));
        Run(Choose(EToolCategory.NaturePhenomena, EToolType.AcidRain), UseTool(MapCenter));

        // The wait may be long, so time runs ten times as fast once the water and the rain are
        // placed.
        Stage.Clock.TimeScale = 10;
        Run(AssertThat("A big slime", () => GetEntities(EObjectType.AcidSlimeBig).Length > 0, 250));
    }

    /// <summary>Now and then the acid that a slime makes breeds another, which would die with it and double the counts.</summary>
    private IDisposable KeepAlone(GameEntity slime) => Stage.Loop.On(FramePhase.EndOfFrame, () =>
    {
        // The given slime is spared, so its own death and its split can still be counted.
        foreach (var rival in GetEntities(EObjectType.AcidSlimeBig).Where(other => other != slime))
            rival.isDestroyed = true;
    });
}
