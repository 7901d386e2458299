/*
 * Checks what a viewer sees: the vision service takes a look when a request is served by Update,
 * and the viewer's vision then answers from that look. The shared setup is a small world with one
 * sheep at (8, 8), and Crowd refills the surroundings with units, plants and a building. Expected
 * results come from a plain query of the object index over the same square, so order counts as
 * well as content. Two further tests cover the helpers directly: the pool of lists and the queue
 * of viewers.
 */
using Game.Services.Vision;
using Game.Services.Vision.Impls;
using Islewright.Tests.World;
using Islewright.Units.State;

namespace Islewright.Tests.Units;

public sealed class VisionTests
{
    private readonly SmallWorld _world = new();
    private readonly VisionService _vision;
    private readonly GameEntity _viewer;

    public VisionTests()
    {
        _vision = new VisionService(_world.Map, _world.Objects, new MapMath(_world.Tiles, null!, null!));
        _viewer = Place(_world.Contexts.game.CreateUnit(EObjectType.Sheep, new Vector2(8, 8)));
        // A range of 5 is the full width of the square: around (8, 8) it spans 6 to 10 on both
        // axes, which is the RectPoints(6, 6, 5, 5) that the tests query.
        _viewer.AddRangeView(5);
        _viewer.AddVision(_vision.CreateVision());
    }

    [Fact]
    public void A_look_sees_what_the_index_holds_in_its_square_in_its_order_however_many_the_last_look_saw()
    {
        // Few, then more than the lists hold, then fewer again: each look must match a plain query of the index.
        foreach (var (units, plants) in new[] { (1, 1), (9, 4), (14, 14), (2, 0) })
        {
            Crowd(units, plants);
            _vision.RequestUpdate(_viewer);
            _vision.Update();

            var found = new List<GameEntity>();
            _world.Objects.GetWithin(new RectPoints(6, 6, 5, 5), found);
            var vision = _viewer.vision.Value;
            // The viewer stands in its own square and the index returns it, but it must not see
            // itself.
            Assert.Equal(found.Where(seen => seen.isUnit && seen != _viewer), vision.GetGroup(EVisibleObjectGroup.Units).ToArray());
            Assert.Equal(found.Where(seen => seen.isPlant), vision.GetGroup(EVisibleObjectGroup.Plants).ToArray());
        }
    }

    [Fact]
    public void A_look_read_later_shows_what_stood_in_its_square_when_it_was_taken_less_what_left_the_world()
    {
        Crowd(units: 6, plants: 3);
        _vision.RequestUpdate(_viewer);
        _vision.Update();
        var found = new List<GameEntity>();
        _world.Objects.GetWithin(new RectPoints(6, 6, 5, 5), found);
        // Taken from the index before anything moves, this is the record of how the square stood
        // at the time of the look.
        var seen = found.Where(entity => entity != _viewer).ToList();

        // One seen walks away, one stranger walks in, and one seen leaves the world.
        var (leaving, departing) = (seen.First(entity => entity.isUnit), seen.Last(entity => entity.isUnit));
        // Guards the setup: with one unit in the square both roles would fall to the same entity.
        Assert.NotSame(leaving, departing);
        _world.Objects.Remove(leaving.mapPosition.Value, leaving);
        // The cell (0, 0) lies far outside the square, yet the one who left must still be shown,
        // because the look was taken earlier.
        _world.Objects.Add(new Vector2Short(0, 0), leaving);
        Place(_world.Contexts.game.CreateUnit(EObjectType.Wolf, new Vector2Short(8, 9)));
        _world.Objects.Remove(departing.mapPosition.Value, departing);
        // Taking the entity out of the index does not touch looks already taken, so the service
        // has to be told separately.
        _vision.RemoveVisibleEntities([departing]);

        var vision = _viewer.vision.Value;
        Assert.Equal(seen.Where(entity => entity.isUnit && entity != departing), vision.GetGroup(EVisibleObjectGroup.Units).ToArray());
        Assert.Equal(seen.Where(entity => entity.isPlant), vision.GetGroup(EVisibleObjectGroup.Plants).ToArray());
    }

    [Theory]
    [InlineData(EVisibleObjectGroup.Units)]
    [InlineData(EVisibleObjectGroup.Plants)]
    public void A_search_asks_of_what_the_group_holds_in_its_order_until_one_meets_it_read_or_not(EVisibleObjectGroup group)
    {
        Crowd(units: 9, plants: 9);
        var vision = _viewer.vision.Value;
        var asked = new List<GameEntity>();
        // Answers true on the call numbered stopAt. With 0 it never does, since the count is
        // already 1 at the first call, so the search runs through the whole group.
        bool Ask(GameEntity viewer, GameEntity seen, int stopAt)
        {
            Assert.Same(_viewer, viewer);
            asked.Add(seen);
            return asked.Count == stopAt;
        }

        // Unread and searched, then each look searched twice, before and after someone seen leaves the world.
        Look();
        Assert.False(vision.Any(group, _viewer, (viewer, seen) => Ask(viewer, seen, stopAt: 0)));
        var held = vision.GetGroup(group).ToArray();
        // The cases below use the places 0 to 3. Of nine placed by Crowd, five land in the square:
        // those with i = 1, 3, 5, 6 and 8.
        Assert.True(held.Length >= 4);
        Assert.Equal(held, asked);

        foreach (var departs in new[] { false, true })
        {
            // A new look each time, so that the first of the two searches meets a group not read
            // since, and the second meets it after a search.
            Look();
            if (departs)
                _vision.RemoveVisibleEntities([held[1]]);
            // With the second one gone the search must skip it and move on, so its third question
            // is about the fourth one held.
            GameEntity[] expected = departs ? [held[0], held[2], held[3]] : held[..3];
            for (var search = 0; search < 2; search++)
            {
                asked.Clear();
                Assert.True(vision.Any(group, _viewer, (viewer, seen) => Ask(viewer, seen, stopAt: 3)));
                Assert.Equal(expected, asked);
            }
        }
    }

    [Theory]
    [InlineData(6, 6, true)]
    [InlineData(10, 10, true)]
    [InlineData(10, 6, true)]
    [InlineData(11, 8, false)]
    [InlineData(8, 5, false)]
    [InlineData(5, 11, false)]
    public void A_look_sees_a_tile_of_a_type_only_within_its_square(int x, int y, bool seen)
    {
        // The world is all plain; one forest tile in or about the square of (6, 6) to (10, 10).
        var forest = TileMasks.Of(ETileType.Forest);
        // Before the first look no tile is visible at all.
        Assert.False(_viewer.vision.Value.VisibleTiles.AnyOf(forest));
        _world.Map.TileTypes.ReplaceSilent(new Vector2Short((short)x, (short)y), ETileType.Forest);

        Look();
        Assert.Equal(seen, _viewer.vision.Value.VisibleTiles.AnyOf(forest));
        // A mask of several types is met by any one of them. There is no ocean here, so the answer
        // must equal that for forest alone.
        Assert.Equal(seen, _viewer.vision.Value.VisibleTiles.AnyOf(TileMasks.Of(ETileType.Ocean, ETileType.Forest)));
        Assert.True(_viewer.vision.Value.VisibleTiles.AnyOf(TileMasks.Of(ETileType.Plain)));
    }

    [Fact]
    public void Lists_are_lent_empty_with_room_for_their_count_the_least_that_fits_first()
    {
        var lists = new VisionLists();
        foreach (var count in new[] { 0, 1, 4, 5, 100 })
            Assert.True(lists.Lend(count).Capacity >= count);

        var (crowd, few) = (lists.Lend(40), lists.Lend(10));
        crowd.Add(_viewer);
        // The larger list is returned first, so a pool that simply gave out the first that fits
        // would fail the check for the smaller one.
        lists.Return(crowd);
        lists.Return(few);
        // One more than its capacity, so the returned list cannot serve and must stay in the pool.
        Assert.NotSame(crowd, lists.Lend(crowd.Capacity + 1));
        Assert.Same(few, lists.Lend(9));
        // The smaller list is out on loan now, so the larger is the least that still fits.
        var again = lists.Lend(9);
        Assert.Same(crowd, again);
        // It was returned with an entity in it, so it must have been emptied on the way.
        Assert.Equal(0, again.Count);
        // Both lists are on loan again, and not even a request for 0 may give out one that is in
        // use.
        Assert.NotSame(crowd, lists.Lend(0));
    }

    [Fact]
    public void Viewers_look_once_each_in_the_order_of_their_first_request_less_those_withdrawn()
    {
        var queue = new ViewerQueue();
        var (a, b, c) = (_world.Contexts.game.CreateEntity(), _world.Contexts.game.CreateEntity(), _world.Contexts.game.CreateEntity());
        // The second request of a viewer already waiting adds no place and keeps its first one.
        foreach (var viewer in new[] { a, b, a, c })
            queue.Enqueue(viewer);
        queue.Remove(b);
        // Withdrawing twice must do no harm.
        queue.Remove(b);
        // A viewer that withdrew and asks again goes to the end, behind c.
        queue.Enqueue(b);

        var served = new List<GameEntity>();
        // Count is read anew on each round, because a request made during serving lengthens the
        // queue and has to be reached by this loop.
        for (var place = 0; place < queue.Count; place++)
        {
            // A withdrawn request leaves its place behind, which then yields null and is passed
            // over.
            if (queue.TakeAt(place) is not { } viewer)
                continue;
            served.Add(viewer);
            // One that asks again while the queue is served looks again in the same round, as one that asks first would.
            if (viewer == a && served.Count == 1)
                queue.Enqueue(a);
        }

        queue.Clear();
        Assert.Equal([a, c, b, a], served);

        // A world reset drops requests that were never served, and each may be made anew.
        queue.Enqueue(c);
        queue.Clear();
        queue.Enqueue(c);
        Assert.Equal(1, queue.Count);
        Assert.Same(c, queue.TakeAt(0));
    }

    /// <summary>
    /// A request alone changes nothing; the look is taken when Update serves it.
    /// </summary>
    private void Look()
    {
        _vision.RequestUpdate(_viewer);
        _vision.Update();
    }

    private void Crowd(int units, int plants)
    {
        foreach (var entity in _world.Contexts.game.GetEntities().Where(entity => entity != _viewer))
        {
            // The index entry goes first, while the entity still has the map position it is filed
            // under.
            _world.Objects.Remove(entity.mapPosition.Value, entity);
            entity.Destroy();
        }

        // Spread over the square and a little beyond it, units and plants mixed, with a building that is never seen.
        for (var i = 0; i < Math.Max(units, plants); i++)
        {
            // The steps 3 and 5 modulo 7 scatter the cells over 5 to 11 on both axes. For example
            // i = 1 gives (8, 10), inside the square, and i = 2 gives (11, 8), just outside. After
            // seven the cells repeat, so fourteen put two of a kind on each cell.
            var cell = new Vector2Short((short)(5 + (i * 3 % 7)), (short)(5 + (i * 5 % 7)));
            if (i < units)
                Place(_world.Contexts.game.CreateUnit(EObjectType.Wolf, cell));
            if (i < plants)
                Place(_world.Contexts.game.CreatePlant(EObjectType.Bush, cell));
        }

        Place(_world.Contexts.game.CreateBuilding(EObjectType.HumanHut, new Vector2Short(8, 7)));
    }

    /// <summary>
    /// Files the entity in the object index under its map position, which is where looks find it.
    /// </summary>
    private GameEntity Place(GameEntity entity)
    {
        _world.Objects.Add(entity.mapPosition.Value, entity);
        return entity;
    }
}
