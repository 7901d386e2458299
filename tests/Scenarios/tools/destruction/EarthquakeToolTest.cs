/*
 * Two scenarios check what an earthquake leaves behind: one on bared ground in the middle of the
 * map, one on a corner tile through repeated worlds.
 */
using Islewright.Tools.Catalog;

namespace Tests.Integration.Game.Tools;

public sealed class EarthquakeToolTest() : AToolTest((16, ETileType.Plain))
{
    [Fact]
    public void Earthquake_cracks_bare_ground_down_to_a_shallow_water_bed()
    {
        Start();
        Tool(EToolCategory.Landscape, EToolType.GroundPlain);
        Brush("circle", 3);
        Tap(Centre);
        Tool(EToolCategory.Destroy, EToolType.Earthquake);
        Tap(Centre);
        Wait(5f);
        Assert.True(HasTile(ETileType.GroundShallowWater));
    }

    [Fact]
    public void Quake_in_a_corner_of_the_map_cracks_the_ground_under_the_finger_however_it_is_mirrored()
    {
        Start();
        var corner = new Vector2Short(1, 1);

        for (var quake = 0; quake < 8; quake++)
        {
            Tool(EToolCategory.Destroy, EToolType.Earthquake);
            Tap(corner);
            Wait(2f);
            // The range check compares enum values, so it depends on the declaration order of
            // ETileType and accepts whatever lies between the two bounds.
            Assert.InRange(TileAt(corner).tileType, ETileType.GroundDeepOcean, ETileType.GroundShallowWater);
            NewWorld();
        }
    }
}
