/*
 * Plays the laser against a small plain map, once held long enough to melt tiles and burn a
 * neighbour, once let go almost at once.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;
using Islewright.Tools.Effects;
using Islewright.World.Views.Effects;

namespace Tests.Integration.Game.Tools;

public sealed class LaserRayToolTest() : AToolTest((4, ETileType.Plain))
{
    [Fact]
    public void Laser_melts_plain_to_sand_and_hill_to_lava_and_sets_a_pig_by_the_beam_alight()
    {
        Start();
        Tool(EToolCategory.Unit, EToolType.Pig);
        // The pig stands on (0, 0) while the beam is held on (1, 1), so it catches fire from
        // beside the beam.
        Tap(new(0, 0));
        Tool(EToolCategory.Destroy, EToolType.LaserRay);
        Hold(new(1, 1), seconds: 3f);
        Assert.True(HasTile(ETileType.Sand), "The plain did not melt to sand");
        WaitForCount("The pig is on fire", 1f, 1, unit => Is(unit, EObjectType.Pig) && Has(unit, EEffectType.Burning));

        Tool(EToolCategory.Landscape, EToolType.Hill);
        Tap(new(0, 0));
        Tool(EToolCategory.Destroy, EToolType.LaserRay);
        Hold(new(0, 0), seconds: 5f);
        Assert.True(HasTile(ETileType.YellowLava), "The hill did not melt to lava");
    }

    [Fact]
    public void Laser_released_before_its_beam_has_landed_changes_nothing_and_leaves_the_sky()
    {
        Start();
        Tool(EToolCategory.Destroy, EToolType.LaserRay);
        // The finger lifts after 0.05 seconds, and the full second that follows gives a late
        // strike time to show before the tiles are checked.
        Hold(Centre, seconds: 0.05f);
        Wait(1f);

        Assert.False(TestUtils.HasTile(type => type != ETileType.Plain));
        Assert.Equal(ConstantValues.HiddenPosition, Assert.Single(Stage.Scenes.FindAll<LaserRayView>()).Object.Position);
    }
}
