/*
 * Checks the landscape tools on the centre tile: those that lay a fixed tile against a table, and
 * Down and Up against the layer service. Both tests begin with InitActions, which opens the
 * category tab.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;
using Islewright.World.Terrain;

namespace Tests.Integration.Game.Tools;

public sealed class LandscapeToolsTest : AToolTest
{
    /// <summary>
    /// Each row expects a different tile, so the result of the row before can't pass for its own.
    /// </summary>
    private static readonly (EToolType Tool, ETileType Tile)[] SimpleTileTools =
    [
        (EToolType.DeepOcean, ETileType.GroundDeepOcean),
        (EToolType.Ocean, ETileType.GroundOcean),
        (EToolType.ShallowWater, ETileType.GroundShallowWater),
        (EToolType.Sand, ETileType.Sand),
        (EToolType.GroundPlain, ETileType.GroundPlain),
        (EToolType.GroundForest, ETileType.GroundForest),
        (EToolType.Hill, ETileType.Hill),
        (EToolType.Rock, ETileType.Rock),
    ];

    [Fact]
    public void Each_ground_tool_lays_its_own_tile()
    {
        InitActions();
        foreach (var (index, (tool, tile)) in SimpleTileTools.Index())
        {
            Tool(tool);
            // The brush is set once, after the first tool is selected, and serves the tools that
            // follow.
            if (index == 0)
                Brush("circle", 2);
            Tap(Centre);
            // The tool stands on both sides only so that a failure names it.
            Assert.Equal((tool, tile), (tool, CentreTile.tileType));
        }
    }

    [Fact]
    public void Down_lowers_the_ground_a_layer_and_up_raises_it_back()
    {
        InitActions();
        var layers = TestUtils.Get<ITileLayersService>();

        var expected = CentreTile.tileType;
        // The service rewrites expected through the ref parameter, here to the tile one layer
        // down.
        layers.TryGetBottomLayer(ref expected, 1);
        Tool(EToolCategory.Landscape, EToolType.Down);
        Brush("circle", 2);
        Tap(Centre);
        Assert.Equal((EToolType.Down, expected), (EToolType.Down, CentreTile.tileType));

        // Starts from the lowered tile that expected now holds, so Up is checked as the step back
        // from Down.
        layers.TryGetUpperLayer(ref expected, 1);
        Tool(EToolType.Up);
        Tap(Centre);
        Assert.Equal((EToolType.Up, expected), (EToolType.Up, CentreTile.tileType));
    }

    private void InitActions()
    {
        Start();
        Wait(0.1f);
        Tab(EToolCategory.Landscape);
    }
}
