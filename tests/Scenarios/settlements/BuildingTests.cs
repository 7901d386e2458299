/*
 * Covers placing buildings, upgrading them and joining walls on a small map that is half-wooded
 * coast. The constructor starts the game before each test, since xUnit makes a new instance for
 * each one. Placement is asked through the game's services, while wall sprites are checked with a
 * separate tile service that draws into a recording map. Removal and completion take effect only
 * as the game runs, so the tests wait a moment before they assert.
 */
using Game.Services.Plants;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Graphics;
using Islewright.Settlements.Buildings;
using Islewright.Settlements.Buildings.Placement;
using Islewright.Settlements.Buildings.Tiles;
using Islewright.World.Views.Tiles;

namespace Islewright.Scenarios.Settlements;

public sealed class BuildingTests : ATownTest
{
    /// <summary>
    /// The layer mask holds one bit per building layer, so equality with this value also means that
    /// no other layer is occupied.
    /// </summary>
    private const long WallMask = 1L << (int)EBuildingLayer.Wall;

    /// <summary>
    /// Columns 0 to 23 are forest and 24 to 31 ocean, which makes x = 23 the last dry column.
    /// </summary>
    public BuildingTests() => Start(32, (x, _) => x < 24 ? ETileType.Forest : ETileType.Ocean);

    private static IBuildingPlacementService Placement => TestUtils.Get<IBuildingPlacementService>();
    private static IBuildingTileService TileBuildings => TestUtils.Get<IBuildingTileService>();

    [Fact]
    public void Building_needs_its_whole_footprint_on_the_map_and_on_dry_land()
    {
        // The anchor tile itself is valid in both cases. At x = 0 the footprint runs off the map,
        // and at x = 23 it reaches into the ocean.
        Assert.Null(Placement.TryCreateBuilding(EObjectType.HumanHut, new Vector2Short(0, 10), true, 0));
        Assert.Null(Placement.TryCreateBuilding(EObjectType.HumanHut, new Vector2Short(23, 10), true, 0));
        Assert.Empty(TestUtils.GetEntities(EObjectType.HumanHut));
    }

    [Fact]
    public void Plants_give_way_to_a_building_but_buildings_do_not()
    {
        TestUtils.Get<IPlantService>().PlacePlant(EObjectType.Tree, new Vector2Short(10, 11));
        var tree = Tile(10, 11).placedOnTile;
        Assert.NotNull(Game.GetEntityWithUid(tree));
        Assert.True(Placement.CanPlaceDefault(EObjectType.HumanHut, new Vector2Short(10, 10)));

        var hut = Build(EObjectType.HumanHut, 10, 10);
        Wait(1f);

        Assert.Equal(hut.uid.Value, Tile(10, 11).placedOnTile);
        Assert.Null(Game.GetEntityWithUid(tree));
        // The anchor (12, 12) lies two tiles from the hut's on both axes, yet the footprints still
        // overlap.
        Assert.False(Placement.CanPlaceDefault(EObjectType.HumanHut, new Vector2Short(12, 12)));
    }

    [Fact]
    public void Upgrade_turns_a_finished_building_into_a_site_and_takes_its_effect_back()
    {
        var buildings = TestUtils.Get<IBuildingService>();
        var settler = Settle(2, 2);
        // A settler with a stopped brain makes no decisions that could disturb the building site.
        settler.isBrainStopped = true;
        var town = TownOf(settler);
        var hut = Build(EObjectType.HumanHut, 10, 10, town, isCompleted: false);
        Assert.Equal((false, 0), (buildings.CanUpgrade(hut), town.maxPopulation.Value));

        // Progress counts down, so zero means that no work is left and the hut becomes complete.
        hut.ReplaceBuildingProgress(0);
        Wait(0.2f);
        Assert.Equal("building/HumanHut/0/complete", hut.sprite.Value?.Name);
        Assert.True(buildings.CanUpgrade(hut) && town.maxPopulation.Value > 0);

        buildings.UpgradeBuilding(hut);
        Wait(0.2f);
        Assert.Equal("building/HumanHut/1/construction", hut.sprite.Value?.Name);
        // The level has risen to 1, and the housing is withdrawn until the new construction is
        // done.
        Assert.Equal((1, 0), (hut.level.Value, town.maxPopulation.Value));
    }

    [Fact]
    public void Walls_join_up_survive_a_load_and_leave_no_trace()
    {
        var drawn = new RecordingTileMap();
        // This instance is separate from the game's own TileBuildings, so it knows only the walls
        // handed to it below.
        var tiles = TestUtils.Container.Create<BuildingTileService>(drawn);
        tiles.Initialize(32, 32);
        GameEntity[] row = [.. Enumerable.Range(5, 3).Select(x => Build(EObjectType.WoodenWall, x, 5))];
        var views = Array.ConvertAll(row, tiles.Create);

        // Sprites are chosen after all three views exist, because a wall's join depends on its
        // neighbours.
        Array.ForEach(row, tiles.UpdateTileSprite);
        Assert.Equal(["rightConnect", "rightLeftConnect", "leftConnect"], drawn.Joins);
        views[1].Unlink();
        // With the middle wall unlinked its tile is cleared to null, and the outer two, now
        // without neighbours, fall back to upConnect.
        Assert.Equal(["upConnect", null, "upConnect"], drawn.Joins);

        row[1].isDestroyed = true;
        Wait(0.1f);
        SaveAndLoad();
        Assert.Equal(
            [WallMask, 0, WallMask],
            Enumerable.Range(5, 3).Select(x => TileBuildings.GetBuildingLayerMask(new Vector2Short(x, 5))));
    }

    [Fact]
    public void Wall_that_was_built_over_does_not_take_its_successor_with_it()
    {
        // Both walls occupy the same tile. When the first is removed, the layer bit must remain
        // set for the second.
        Build(EObjectType.WoodenWall, 5, 5);
        Build(EObjectType.WoodenWall, 5, 5);

        Wait(1f);

        Assert.Single(TestUtils.GetEntities(EObjectType.WoodenWall));
        Assert.Equal(WallMask, TileBuildings.GetBuildingLayerMask(new Vector2Short(5, 5)));
    }

    private sealed class RecordingTileMap : ITileMapView
    {
        /// <summary>
        /// Keyed by column, so Joins reads from west to east whatever the drawing order, and a
        /// later draw replaces an earlier one. This works only for walls in a single row.
        /// </summary>
        private readonly SortedDictionary<int, string?> _joinByColumn = [];

        public IEnumerable<string?> Joins => _joinByColumn.Values;

        /// <summary>
        /// Keeps the part of the sprite name after the last slash; a null tile is recorded as null,
        /// meaning cleared.
        /// </summary>
        public void SetBuilding(Vector2Short position, TileAsset? tile) =>
            _joinByColumn[position.x] = tile?.Sprite.Name.Split('/')[^1];

        public void SetTile(ETileType fromType, ETileType toType, Vector2Short position, TileAsset tile) =>
            Assert.Fail("Ground was drawn");

        public void SetShadow(Vector2Short position, TileAsset? tile) => Assert.Fail("A shadow was drawn");
    }
}
