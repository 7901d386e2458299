using Islewright.Devtools.Harness.Steps;
using Islewright.Tools.Catalog;
using Islewright.World.Terrain;

namespace Tests.Integration.Game.Tools;

public sealed class LandscapeToolsTest : AToolTest
{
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
    public void SimpleTileTools_Test()
    {
        InitActions();
        foreach (var (index, (tool, tile)) in SimpleTileTools.Index())
        {
            Tool(tool);
            if (index == 0)
                Brush("circle", 2);
            Tap(Centre);
            Assert.True(CentreTile.tileType == tile, $"Tool {tool} tile type expected {tile} but was {CentreTile.tileType}");
        }
    }

    [Fact]
    public void UpDownTools_Test()
    {
        InitActions();
        var layers = TestUtils.Get<ITileLayersService>();

        var expected = CentreTile.tileType;
        layers.TryGetBottomLayer(ref expected, 1);
        Tool(EToolCategory.Landscape, EToolType.Down);
        Brush("circle", 2);
        Tap(Centre);
        Assert.True(CentreTile.tileType == expected, $"Wrong down tool usage: expected {expected} but was {CentreTile.tileType}");

        layers.TryGetUpperLayer(ref expected, 1);
        Tool(EToolType.Up);
        Tap(Centre);
        Assert.True(CentreTile.tileType == expected, $"Wrong up tool usage: expected {expected} but was {CentreTile.tileType}");
    }

    private void InitActions()
    {
        Start();
        Wait(0.1f);
        Tab(EToolCategory.Landscape);
    }
}
