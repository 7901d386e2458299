/*
 * Checks the lookups that answer where things are on the map: brush and area arithmetic, the
 * nearest tile or entity, occupied footprints, building ground and the QuadGrid index. Most
 * queries fill a list handed in by the caller, and many cases reach over the map's edge on
 * purpose. The map tests share one SmallWorld and a MapMath over its tiles, while the grid tests
 * build their own grid and compare it with known or separately recorded contents.
 */
using Db.Objects;
using Islewright.Engine.Storage;
using Islewright.Tools.Brushes;
using Islewright.Units.State;
using Islewright.World.Occupancy;
using Islewright.World.Placement;

namespace Islewright.Tests.World;

public sealed class MapQueryTests
{
    private readonly SmallWorld _world = new();
    private readonly MapMath _math;

    // Nothing here names a brush or asks where one lies.
    public MapQueryTests() => _math = new MapMath(_world.Tiles, null!, null!);

    /// <summary>
    /// One filled cell in an area 3 wide and 2 high shows the mirroring: x goes from 4 to 4 + 3 - 1
    /// = 6, and y from 4 to 4 + 2 - 1 = 5. Steps wrap after four, so 5 acts as 1 and mirrors x. A
    /// negative count does not wrap upwards: -3 mirrors y, although it equals 1 modulo 4.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 4)]
    [InlineData(5, 6, 4)]
    [InlineData(2, 6, 5)]
    [InlineData(-3, 4, 5)]
    public void Rotation_steps_mirror_the_brush(int steps, int x, int y)
    {
        var (brush, area, tiles) = (new Brush(2, 3, fillAll: false), new RectPoints(4, 4, 3, 2), new List<Vector2Short>());
        brush.Fill(0, 0);
        _math.GetTilePositionsWithRotate(area, area, brush, tiles, steps);
        Assert.Equal([new Vector2Short(x, y)], tiles);
    }

    [Fact]
    public void A_brush_over_the_corner_gives_only_tiles_of_the_map()
    {
        var (area, tiles) = (new RectPoints(-1, -1, 3, 3), new List<Vector2Short>());
        // The area spans -1 to 1 on both axes, and the execution rectangle cuts it to 0 to 1.
        // Tiles come row by row, with x running fastest.
        MapMath.GetTilePositions(area, _math.GetExecutionRect(area), new Brush(3, 3, fillAll: true), tiles);
        Assert.Equal([new(0, 0), new(1, 0), new(0, 1), new(1, 1)], tiles);
    }

    [Fact]
    public void The_closest_tile_is_on_the_map_and_the_earlier_of_a_tie()
    {
        // (-1, 0) is nearest but off the map. (2, 0) and (0, 2) are equally far, so their order in
        // the list decides.
        List<Vector2Short> candidates = [new(-1, 0), new(5, 5), new(2, 0), new(0, 2)];
        Assert.Equal(_world[2, 0], _math.FindClosest(Vector2Short.zero, candidates, _ => true));
        Assert.Equal(MapEntity.Empty, _math.FindClosest(Vector2Short.zero, candidates, _ => false));
    }

    [Fact]
    public void A_footprint_is_taken_whole_or_not_at_all_and_released_as_far_as_the_map_goes()
    {
        var service = new PlacedOnTileService(_world.Tiles, _math);
        Assert.False(service.TryRetainTiles(new RectPoints(-1, 0, 2, 2), new Uid(6)));
        // The refused footprint covered (0, 0) and (0, 1) too, and this shows that neither was
        // left marked with Uid 6.
        Assert.False(service.TryGetFirstStaticObject(_world.Map.RectPoints, out _));

        Assert.True(service.TryRetainTiles(new RectPoints(0, 0, 2, 2), new Uid(7)));
        // This rectangle covers x from -3 to 0, so it frees (0, 0) and (0, 1) of the four tiles
        // held. The other two remain, and the query below lists the Uid once per tile, not once
        // per object.
        service.TryReleaseTiles(new RectPoints(-3, -3, 4, 9));
        var placed = new List<Uid>();
        service.GetPlacedObjects(new RectPoints(-9, -9, 99, 99), placed);
        Assert.Equal([new Uid(7), new Uid(7)], placed);
    }

    [Fact]
    public void The_last_tile_of_an_area_can_spoil_it()
    {
        var placement =
            new PlacementService(_world.Layers, _world.Tiles, PlacementParametersDatabase.Load(ContentLibrary.Shipped));
        // (4, 3) is the far corner of the 3 by 2 area at (2, 2). The 2 by 2 area ends at x 3 and
        // misses it.
        _world.MapService.UpdateTileType(_world[4, 3], ETileType.Ocean);
        Assert.False(placement.IsSuitableArea(EObjectType.HumanHut, new RectPoints(2, 2, 3, 2)));
        Assert.True(placement.IsSuitableArea(EObjectType.HumanHut, new RectPoints(2, 2, 2, 2)));
        Assert.False(placement.IsSuitableArea(EObjectType.HumanHut, new RectPoints(15, 2, 2, 2)));
    }

    [Fact]
    public void The_grid_is_exact_for_a_tile_generous_for_a_rectangle_and_covers_an_uneven_map()
    {
        var grid = new QuadGrid<string>(18, 18);
        grid.Add(new Vector2Short(1, 1), "pig");
        grid.Add(new Vector2Short(1, 1), "pig");
        grid.Add(new Vector2Short(17, 17), "wolf");

        // A single-tile query compares positions, so the pig at (1, 1) is not found from (2, 1),
        // and a tile off the grid gives an empty result instead of an exception.
        Assert.Empty(Found(buffer => grid.Get(new Vector2Short(2, 1), buffer)));
        Assert.Empty(Found(buffer => grid.Get(new Vector2Short(40, 40), buffer)));
        // A rectangle query returns whole cells: the pig lies outside (3, 3) to (9, 9), but its
        // cell touches that area. Callers that need exact bounds have to filter.
        Assert.Equal(["pig"], Found(buffer => grid.Get(new Vector2Short(3, 3), new Vector2Short(9, 9), buffer)));
        Assert.Equal(["wolf"], Found(buffer => grid.Get(new Vector2Short(17, 17), buffer)));
        // Removal looks through the cell, not the exact tile, so (2, 2) finds the pig of (1, 1).
        // The second attempt fails because adding it twice stored it once.
        Assert.True(grid.Remove(new Vector2Short(2, 2), "pig"));
        Assert.False(grid.Remove(new Vector2Short(1, 1), "pig"));

        static List<string> Found(Action<List<string>> query)
        {
            var found = new List<string>();
            query(found);
            return found;
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_grid_holds_a_value_once_as_its_comparer_tells_values_apart(bool byReference, int held)
    {
        var grid = new QuadGrid<string>(8, 8, byReference ? ReferenceEqualityComparer.Instance : null);
        // Building the strings with a constructor gives two objects with equal text. A literal
        // would be one shared object, and the comparers could not disagree.
        var (pig, samePig) = (new string('p', 3), new string('p', 3));
        grid.Add(new Vector2Short(1, 1), pig);
        grid.Add(new Vector2Short(2, 2), samePig);
        grid.Add(new Vector2Short(1, 2), pig);

        var found = new List<string>();
        grid.Get(new Vector2Short(0, 0), new Vector2Short(3, 3), found);
        Assert.Equal(held, found.Count);
        // By value, samePig takes out the one entry that pig had put in, so nothing is left for
        // the next call. By reference each has its own entry.
        Assert.True(grid.Remove(new Vector2Short(3, 3), samePig));
        Assert.Equal(byReference, grid.Remove(new Vector2Short(3, 3), pig));
    }

    [Fact]
    public void A_tagged_query_finds_what_the_plain_one_finds_in_the_same_order_each_with_the_tag_it_was_placed_with()
    {
        var grid = new QuadGrid<string>(16, 16);
        (string Name, int X, int Y, int Tag)[] placed = [("pig", 5, 5, 1), ("oak", 1, 1, 2), ("hut", 6, 4, 0), ("far", 9, 9, 1)];
        foreach (var (name, x, y, tag) in placed)
            grid.Add(new Vector2Short(x, y), name, tag);
        // The pig is already held in this cell, so this add changes nothing and its tag stays 1.
        grid.Add(new Vector2Short(5, 5), "pig", tag: 7);

        var rect = new RectPoints(new Vector2Short(1, 1), 6, 6);
        var (plain, tagged) = (new List<string>(), new List<(string Value, int Tag)>());
        grid.GetWithin(rect, plain);
        foreach (var found in grid.Within(rect))
            tagged.Add(found);

        Assert.Equal(plain, tagged.Select(found => found.Value));
        Assert.Equal([("hut", 0), ("oak", 2), ("pig", 1)], tagged.Order());
    }

    [Fact]
    public void A_snapshot_walks_what_the_grid_held_when_it_was_taken_however_the_grid_changes_until_it_is_let_go()
    {
        // Values wander over a small grid while snapshots are taken, let go and taken again at random; every change checks
        // every snapshot that is held against a plain query made when it was taken, and its walk of the cells that hold a
        // counted tag against that query's counted entries, which a cell's count that fell behind would drop.
        var random = new Random(7);
        // countedTags works as a bit mask: with 1, entries with an odd tag are the counted ones.
        var grid = new QuadGrid<string>(16, 16, countedTags: 1);
        var tiles = new Vector2Short[24];
        for (var i = 0; i < tiles.Length; i++)
            grid.Add(tiles[i] = RandomTile(), $"v{i}", tag: i);

        var snapshots = Enumerable.Range(0, 5).Select(_ => new QuadGrid<string>.Snapshot()).ToArray();
        // Null stands for a snapshot not yet taken or already released, which must walk as empty.
        var expected = new List<(string, int)>?[snapshots.Length];
        for (var step = 0; step < 2000; step++)
        {
            var which = random.Next(snapshots.Length);
            switch (random.Next(6))
            {
                case 0:
                    var rect = new RectPoints(RandomTile(), random.Next(1, 9), random.Next(1, 9));
                    // Cuts off what sticks out of the grid. The corner is a tile of the grid, so
                    // at least one tile is left.
                    rect = RectPoints.IntersectUnsafe(rect, new RectPoints(0, 0, 16, 16));
                    // The snapshot may still be held from an earlier step, so this also covers
                    // taking it again without a release.
                    grid.Take(rect, snapshots[which]);
                    expected[which] = [];
                    foreach (var found in grid.Within(rect))
                        expected[which]!.Add(found);
                    break;
                case 1:
                    snapshots[which].Release();
                    expected[which] = null;
                    break;
                // When the guard fails, a 2 falls to the default branch, so moves are by far the
                // most frequent step.
                case 2 when random.Next(10) == 0:
                    // As for the next world of the same size, which places everything anew.
                    grid.Clear();
                    Assert.Empty(Found(grid));
                    for (var i = 0; i < tiles.Length; i++)
                        grid.Add(tiles[i] = RandomTile(), $"v{i}", tag: i);
                    break;
                default:
                    var moved = random.Next(tiles.Length);
                    // Removal has to come first: if the new tile were in the same cell, the add
                    // would be ignored as a duplicate and the removal would then lose the value.
                    Assert.True(grid.Remove(tiles[moved], $"v{moved}"));
                    grid.Add(tiles[moved] = RandomTile(), $"v{moved}", tag: moved);
                    break;
            }

            for (var i = 0; i < snapshots.Length; i++)
            {
                var walked = new List<(string, int)>();
                foreach (var found in snapshots[i])
                    walked.Add(found);
                Assert.Equal(expected[i] ?? [], walked);

                var counted = new List<(string, int)>();
                foreach (var found in snapshots[i].Counted())
                {
                    // Counted walks whole cells that hold a counted tag, so even tags can come
                    // along and are dropped here.
                    if ((found.Tag & 1) != 0)
                        counted.Add(found);
                }

                Assert.Equal(walked.Where(found => (found.Item2 & 1) != 0), counted);
            }
        }

        Vector2Short RandomTile() => new((short)random.Next(16), (short)random.Next(16));

        static List<(string, int)> Found(QuadGrid<string> grid)
        {
            var found = new List<(string, int)>();
            foreach (var entry in grid.Within(new RectPoints(0, 0, 16, 16)))
                found.Add(entry);
            return found;
        }
    }

    [Fact]
    public void The_closest_entity_is_strictly_within_the_limit_and_the_earlier_of_a_tie()
    {
        var plants = Array.ConvertAll<Vector2Short, GameEntity>(
            [new(3, 0), new(0, 2), new(2, 0)], tile => _world.Contexts.game.CreatePlant(EObjectType.Bush, tile));
        // The last two plants are both 2 away and the earlier wins. With a limit of exactly 2
        // neither qualifies, and the result is null.
        Assert.Same(plants[1], GameUtils.FindClosest(plants, Vector2.Zero, 5f));
        Assert.Same(plants[2], GameUtils.FindClosest(plants, Vector2.Zero, plant => plant != plants[1], 5f));
        Assert.Null(GameUtils.FindClosest(plants, Vector2.Zero, 2f));
    }
}
