/*
 * Plays the landscape tools in a running game and checks the ground, trees or buildings they leave
 * behind. Each class gives its starting world to the AToolTest constructor or takes the base
 * default. A test calls Start first, picks a tool, taps, and then asserts at once or waits for a
 * condition. Helpers such as ScoopDownTo and PaintSandSpeckOnRock also check the state before the
 * deciding tap, so that a pass has to come from the tool.
 */
using Islewright.Devtools.Harness;
using Islewright.Tools.Catalog;
using Islewright.World.Terrain;

namespace Tests.Integration.Game.Tools;

public sealed class LandscapeToolsTest : AToolTest
{
    /// <summary>
    /// Neighbouring rows expect different tiles, so each tap has to change what the one before it
    /// left. The water tools lay a bed: DeepOcean gives GroundDeepOcean, not the DeepOcean tile.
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
    public void SimpleTileTools_Test()
    {
        InitActions();
        foreach (var (index, (tool, tile)) in SimpleTileTools.Index())
        {
            Tool(tool);
            // The brush is set once, with the first tool in hand; the later tools rely on it
            // carrying over.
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
        // The layer service rewrites expected through ref, so the starting type is read and moved
        // down before the tap changes the tile.
        layers.TryGetBottomLayer(ref expected, 1);
        Tool(EToolCategory.Landscape, EToolType.Down);
        Brush("circle", 2);
        Tap(Centre);
        Assert.True(CentreTile.tileType == expected, $"Wrong down tool usage: expected {expected} but was {CentreTile.tileType}");

        // Starts from the lowered type just confirmed, so Up is held to one layer above the
        // present tile, not to the tile the world began with.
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

public sealed class BucketToolTest() : AToolTest((32, ETileType.ShallowWater))
{
    [Fact]
    public void BucketWater_Test()
    {
        Start();
        ScoopDownTo(ETileType.GroundShallowWater);
    }

    [Fact]
    public void BucketLava_Test()
    {
        Start();
        Tool(EToolCategory.NaturePhenomena, EToolType.LavaRain);
        Tap(Centre, times: 10);
        ScoopDownTo(ETileType.GroundForest);
    }

    /// <summary>
    /// Expects that no tile of the bottom type exists yet, even after the lava rain, so the bucket
    /// alone can bare it.
    /// </summary>
    private void ScoopDownTo(ETileType bottom)
    {
        Tool(EToolCategory.Landscape, EToolType.Bucket);
        Assert.False(HasTile(bottom));
        ScreenTap();
        Wait(0.1f);
        Assert.True(HasTile(bottom));
    }
}

public sealed class SickleToolTest() : AToolTest((32, ETileType.Plain))
{
    [Fact]
    public void Sickle_Test()
    {
        Start();
        Tool(EToolCategory.Landscape, EToolType.Sickle);
        Assert.False(HasTile(ETileType.GroundPlain));
        ScreenTap();
        Wait(0.1f);
        Assert.True(HasTile(ETileType.GroundPlain));
    }
}

public sealed class FingerToolTest() : AToolTest((32, ETileType.GroundDeepOcean))
{
    [Fact]
    public void FingerTool_Test()
    {
        PaintSandSpeckOnRock();
        Tap(Centre);
        WaitFor("Tile replacement condition", 3f, () => !HasTile(ETileType.Rock));
    }

    [Fact]
    public void Finger_picks_up_the_tile_that_is_seen_under_it_even_off_its_centre()
    {
        PaintSandSpeckOnRock();
        // The click is 0.4 of a tile off on both axes, under half a tile, so the sand speck must
        // still be the tile picked.
        Run(Mouse.Click(TestUtils.ToScreen(Centre - new Vector2(0.4f, 0.4f))));
        Assert.False(HasTile(ETileType.Rock));
    }

    /// <summary>
    /// Rock and finger share the circle 3 brush, so a finger tap centred on the speck covers the
    /// whole patch. Centred on a neighbouring tile it would leave rock at the rim, and the tests'
    /// demand for no rock would fail.
    /// </summary>
    private void PaintSandSpeckOnRock()
    {
        Start();
        Tool(EToolCategory.Landscape, EToolType.Rock);
        Brush("circle", 3);
        Tap(Centre);
        Tool(EToolType.Sand);
        Brush("circle", 0);
        Tap(Centre);
        Tool(EToolType.Finger);
        Brush("circle", 3);
        Assert.True(HasTile(ETileType.Rock));
    }
}

public sealed class AxeToolTest() : AToolTest((32, ETileType.Forest))
{
    [Fact]
    public void Axe_Test()
    {
        Start();
        Tool(EToolCategory.Landscape, EToolType.Axe);
        // The number of trees is not fixed by the test, so it is taken just before the tap and
        // only a drop below it counts.
        var before = Entities.Count(IsStandingTree);
        ScreenTap();
        WaitForFewer("Tree destroyed", 10f, than: before, IsStandingTree);
    }

    private static bool IsStandingTree(GameEntity entity) => entity is { isTree: true, isDestroyed: false };
}

public sealed class DemolitionToolTest() : AToolTest((32, ETileType.Forest))
{
    [Fact]
    public void Demolition_Test()
    {
        TimeLimit = 120f;
        Start();
        Tool(EToolCategory.Unit, EToolType.Human);
        for (var i = 0; i < 5; i++)
            Run(TestUtils.Click(TestUtils.CenterScreen), Pause.Frames(1));
        Tool(EToolCategory.Landscape, EToolType.Demolition);
        Brush("rect", 3);

        Speed = 5f;
        // Checks once per real second, with the game sped up, until the humans have put up at
        // least one building for the tool to hit.
        do
            Run(Pause.RealTime(1f));
        while (GetBuildingCount() < 1);

        Speed = 1f;
        ScreenTap();
        // Waits for zero, so a single building left standing fails the test.
        WaitForCount("Building destroyed", 5f, 0, IsStandingBuilding);
    }

    private static int GetBuildingCount() => Entities.Count(IsStandingBuilding);

    private static bool IsStandingBuilding(GameEntity entity) => entity is { isBuilding: true, isDestroyed: false };
}
