/*
 * Checks the stores that keep a map's tile data, and the entities that read through them. The
 * tests cover the changes a store reports within a frame, rebuilding from saved state, and the
 * reuse of storage when a further world has the same size. Map owns the stores and MapEntityHolder
 * the tile entities, and both are initialized with the same width and height, the map first.
 */
using Islewright.Persistence.Records;

namespace Islewright.Tests.World;

public sealed class MapStoreTests
{
    /// <summary>
    /// On a map 4 wide, Tile has index 3 + 4 * 2 = 11 and Other 1 + 4 * 3 = 13, so Tile comes first
    /// by index. Tests that write Other first can tell index order from write order.
    /// </summary>
    private static readonly Vector2Short Tile = new(3, 2);
    private static readonly Vector2Short Other = new(1, 3);

    [Fact]
    public void A_tile_replaced_twice_in_a_frame_keeps_its_first_and_its_latest_type()
    {
        var types = new MapTileTypeComponents(4, 4);
        // A silent replacement sets the type without recording a change, so Sand becomes the
        // former type of the next one. Hill, in between, is not kept.
        types.ReplaceSilent(Tile, ETileType.Sand);
        Assert.Empty(types.Replaced);

        types.Replace(Tile, ETileType.Hill);
        types.Replace(Tile, ETileType.Rock);
        Assert.Equal(new ReplacedTiles(ETileType.Sand, ETileType.Rock), Assert.Single(types.Replaced).Value);
    }

    /// <summary>
    /// Plus writes the tile, minus removes it and a bar ends the frame by clearing the events. A
    /// new tile counts as replaced as well as added. Within one frame the last write decides: "+-"
    /// leaves just removed, and "-+" on a held tile reports added but not removed. Removing an
    /// absent tile reports nothing.
    /// </summary>
    [Theory]
    [InlineData("+", "added replaced held")]
    [InlineData("+|+", "replaced held")]
    [InlineData("+-", "removed")]
    [InlineData("+|-+", "added replaced held")]
    [InlineData("+|", "held")]
    [InlineData("-", "")]
    public void Change_sets_tell_the_net_effect_of_a_frame(string writes, string expected)
    {
        var fires = new MapComponents<int>(4, 4);
        foreach (var write in writes)
        {
            Action action =
                write switch { '+' => () => fires.Replace(Tile, 7), '-' => () => fires.Remove(Tile), _ => fires.ClearEvents };
            action();
        }

        (string Name, TileSet Tiles)[] sets =
        [
            ("added", fires.GetAddedCollection()), ("replaced", fires.GetReplacedCollection()),
            ("removed", fires.GetRemovedCollection()), ("held", fires.GetGroupCollection()),
        ];
        Assert.Equal(expected, string.Join(' ', sets.Where(set => set.Tiles.Contains(Tile)).Select(set => set.Name)));
        // Reading a tile without a value gives the default, not an exception.
        Assert.Equal(fires.Has(Tile) ? 7 : 0, fires.Get(Tile));
    }

    [Fact]
    public void A_tile_set_agrees_with_a_hash_set_through_random_changes()
    {
        var (set, model, random) = (new TileSet(6, 4), new HashSet<Vector2Short>(), new Random(1));
        for (var i = 0; i < 500; i++)
        {
            var tile = new Vector2Short(random.Next(6), random.Next(4));
            // Each draw toggles a tile: an absent one is added, a present one removed. With 24
            // tiles and 500 draws, tiles come and go many times.
            if (model.Add(tile))
                set.Add(tile);
            else if (model.Remove(tile))
                set.Remove(tile);
            // Count, enumeration and Contains are compared separately, since each could go wrong
            // without the others.
            Assert.True(model.Count == set.Count && model.SetEquals(set) && model.All(set.Contains));
        }
    }

    [Fact]
    public void An_overbuilt_tile_leaves_its_former_object()
    {
        var placed = new MapIndexedComponents<Uid>(4, 4);
        placed.Set(Tile, new Uid(1));
        placed.Set(Other, new Uid(1));
        placed.Set(Tile, new Uid(2));
        // Overwriting a tile must also take it out of the list of its former value, or Uid 1 would
        // still claim it.
        Assert.Equal([Other], placed.GetByValue(new Uid(1)));

        placed.Remove(Other);
        Assert.Equal([new Uid(2)], placed.GetState().Values);
    }

    [Fact]
    public void Rebuilt_stores_keep_their_order_and_report_no_changes()
    {
        var fires = new MapComponents<int>(4, 4);
        fires.Replace(Other, 5);
        fires.Replace(Tile, 9);
        var rebuilt = new MapComponents<int>(4, 4, fires.GetState());
        Assert.Equal(fires.GetState(), rebuilt.GetState());
        Assert.Empty(rebuilt.GetAddedCollection());

        var awake = new MapFlagComponents(4, 4);
        awake.Set(Other);
        awake.Set(Tile);
        // Flags come back by tile index, so Tile precedes Other although it was set later.
        Assert.Equal([Tile, Other], new MapFlagComponents(4, 4, awake.GetState()).GetGroupArray());
    }

    [Fact]
    public void Next_world_of_the_same_size_takes_over_the_stores_as_new_or_as_rebuilt_ones()
    {
        var (map, fresh) = (new Map(), new Map());
        map.Initialize(4, 4);
        // Keeps the store objects themselves, to show later that the same ones are in use.
        var stores = (map.Uids, map.Burnts, map.Fires, map.Timeouts);
        FillStores(map, firstUid: 100);
        map.Reset();
        map.Initialize(4, 4);

        Assert.Equal(stores, (map.Uids, map.Burnts, map.Fires, map.Timeouts));
        Assert.True(map.Fires is { } fires && fires.Get(Tile) == 0 && fires.GetGroupCollection().Count == 0);
        // Both counts must be zero for the sum to be. FillStores left a removed fire and an added
        // scar, and neither may reach the next world as an event.
        Assert.Equal(0, map.Fires.GetRemovedCollection().Count + map.Burnts.GetAddedCollection().Count);
        Assert.Equal((default, null), (map.Uids.Get(Tile), map.Uids.GetByValue(new Uid(100))));

        FillStores(map, firstUid: 200);
        // The state is read before the reset, while the stores still hold their values. One int in
        // NotSleeps is enough for the flags of 16 tiles.
        var state = new MapState
        {
            Width = 4,
            Height = 4,
            Uids = map.Uids.GetState(),
            TileTypes = new ETileType[16],
            Burnts = map.Burnts.GetState(),
            Fires = map.Fires.GetState(),
            Timeouts = map.Timeouts.GetState(),
            NotSleeps = new int[1],
            SpriteIndexes = new int[16],
        };
        map.Reset();
        map.Initialize(state);
        // A map that had no world before serves as the model: reused stores must end up equal to
        // newly made ones.
        fresh.Initialize(state);

        Assert.Equal(stores, (map.Uids, map.Burnts, map.Fires, map.Timeouts));
        Assert.Equal(fresh.Uids.GetState(), map.Uids.GetState());
        Assert.Equal(
            (fresh.Burnts.GetState(), fresh.Fires.GetState(), fresh.Timeouts.GetState()),
            (map.Burnts.GetState(), map.Fires.GetState(), map.Timeouts.GetState()));
        // Uids run from 200 by tile index, so 211 lies on Tile, whose index is 11. Loaded fires
        // are not reported as added.
        Assert.Equal((Tile, 0), (map.Uids.GetByValue(new Uid(211)), map.Fires.GetAddedCollection().Count));

        map.Reset();
        map.Initialize(6, 4);
        Assert.NotSame(stores.Fires, map.Fires);
    }

    [Fact]
    public void Next_world_of_the_same_size_takes_over_the_tiles()
    {
        var map = new Map();
        map.Initialize(4, 2);
        var holder = new MapEntityHolder(map);
        holder.Initialize(4, 2);
        var tiles = holder.Entities;

        holder.Clear();
        Assert.Empty(holder.Entities);
        holder.Initialize(4, 2);
        Assert.Same(tiles, holder.Entities);
        Assert.Equal(new Vector2Short(1, 1), holder.GetEntity(1, 1).tilePosition);

        holder.Clear();
        // 2 by 4 has as many tiles as 4 by 2, but index 7 is now (1, 3) instead of (3, 1), so the
        // old entities would carry wrong positions.
        map.Initialize(2, 4);
        holder.Initialize(2, 4);
        Assert.NotSame(tiles, holder.Entities);
        Assert.Equal(new Vector2Short(1, 3), holder.GetEntity(1, 3).tilePosition);
    }

    /// <summary>
    /// Lookup uses x + 4 * y without checking x: (4, 0) is index 4, which is (0, 1), and (-1, 1) is
    /// index 3, which is (3, 0). It throws just when the index leaves 0 to 7, as 8 and -1 do.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0,0")]
    [InlineData(3, 1, "3,1")]
    [InlineData(4, 0, "0,1")]
    [InlineData(-1, 1, "3,0")]
    [InlineData(0, 2, null)]
    [InlineData(-1, 0, null)]
    public void A_tile_is_the_one_held_at_its_index_off_its_row_too_and_none_off_the_map(int x, int y, string? expected)
    {
        var map = new Map();
        map.Initialize(4, 2);
        var holder = new MapEntityHolder(map);
        holder.Initialize(4, 2);
        if (expected is null)
        {
            Assert.Throws<IndexOutOfRangeException>(() => holder.GetEntity(x, y));
            return;
        }

        var tile = holder.GetEntity(x, y);
        Assert.Equal(expected, $"{tile.tilePosition.x},{tile.tilePosition.y}");
        // The type is written to the map and read from the entity, which shows that the entity
        // looks it up in the map's store.
        map.TileTypes.ReplaceSilent(tile.tilePosition, ETileType.Sand);
        Assert.Equal(ETileType.Sand, holder.Entities[x + 4 * y].tileType);
        holder.Clear();
        Assert.Throws<IndexOutOfRangeException>(() => holder.GetEntity(x, y));
    }

    private static void FillStores(Map map, int firstUid)
    {
        for (var i = 0; i < 16; i++)
            map.Uids.Set(new Vector2Short(i % 4, i / 4), new Uid(firstUid + i));
        map.Fires.Replace(Tile, 3);
        map.Fires.Replace(Other, 4);
        // Adding and then removing leaves a removal event behind, so that a reset has one to
        // clear.
        map.Fires.Remove(Other);
        map.Burnts.Replace(Other, 1);
        map.Timeouts.Replace(Tile, 2.5f);
    }

    [Fact]
    public void A_map_of_odd_size_is_refused() => Assert.Equal(
        "[Map] Map width:3 and height:4 must be divisible by two",
        Assert.Throws<ArgumentException>(() => new Map().Initialize(3, 4)).Message);
}
