/*
 * Checks how visions of units that are gone are handed to new units. A vision can come back in two
 * ways: its unit is destroyed in play, or the whole world is given up, which the tests do by
 * calling Reset while the units still hold their visions and destroying all entities after. Take
 * then gives out a stored vision, or another one when none is left, and the tests tell them apart
 * by reference.
 */
using Game.Services.Vision;
using Islewright.Units.Creation;

namespace Islewright.Tests.Units;

public sealed class VisionRecyclerTests
{
    private readonly GameContext _game = new Contexts().game;
    private readonly FreshVisions _fresh = new();
    private readonly VisionRecycler _recycler;

    public VisionRecyclerTests() => _recycler = new VisionRecycler(_game, _fresh);

    [Theory]
    [InlineData("with its world")]
    [InlineData("in play")]
    public void New_unit_takes_an_emptied_vision_of_a_unit_gone(string gone)
    {
        var viewer = CreateViewer();
        var seen = _game.CreateEntity();
        // Something is put in sight so that the check for an empty group after Take has something
        // to prove.
        viewer.vision.Value.GetGroupWithWriteAccess(EVisibleObjectGroup.Units).Add(seen);
        var given = viewer.vision.Value;

        if (gone == "in play")
        {
            viewer.Destroy();
        }
        else
        {
            _recycler.Reset();
            _game.DestroyAllEntities();
        }

        var taken = _recycler.Take();
        Assert.Same(given, taken);
        Assert.True(taken.GetGroup(EVisibleObjectGroup.Units).IsEmpty);
        Assert.Equal(0, taken.VisibleTiles.Count);
        // The store held one vision, so a second Take must not give out the same one again.
        Assert.NotSame(taken, _recycler.Take());
    }

    [Fact]
    public void Smaller_world_between_a_crowd_and_its_load_leaves_the_crowds_visions_in_store()
    {
        var crowd = Enumerable.Range(0, 3).Select(_ => CreateViewer().vision.Value).ToHashSet();
        _recycler.Reset();
        _game.DestroyAllEntities();

        // A world with a single viewer comes between, and giving it up must not displace the three
        // visions stored from the crowd.
        var few = CreateViewer().vision.Value;
        _recycler.Reset();
        _game.DestroyAllEntities();

        var taken = Enumerable.Range(0, 3).Select(_ => _recycler.Take()).ToHashSet();
        Assert.Equal(crowd, taken);
        Assert.DoesNotContain(few, taken);
        // The crowd's three are all taken by now, so a fourth Take has to bring some other vision.
        Assert.DoesNotContain(_recycler.Take(), crowd);
    }

    [Fact]
    public void Vision_is_handed_in_once_whether_its_unit_dies_or_its_world_is_given_up()
    {
        var died = CreateViewer();
        var lived = CreateViewer().vision.Value;
        var diedVision = died.vision.Value;
        died.Destroy();
        // One vision came in by death before this call and the other is still on a living unit,
        // which is destroyed only afterwards.
        _recycler.Reset();
        _game.DestroyAllEntities();

        var taken = new[] { _recycler.Take(), _recycler.Take() };
        Assert.Equal([lived], taken.Intersect([diedVision, lived]));
        // Intersect drops duplicates, so the line above would miss one vision given out twice.
        Assert.NotSame(taken[0], taken[1]);

        // The recycler must go on collecting from dying units after a Reset.
        var newborn = _game.CreateEntity();
        var vision = _recycler.Take();
        newborn.AddVision(vision);
        newborn.Destroy();
        Assert.Same(vision, _recycler.Take());
        Assert.NotSame(vision, _recycler.Take());
    }

    private GameEntity CreateViewer()
    {
        var entity = _game.CreateEntity();
        entity.AddVision(_fresh.CreateVision());
        return entity;
    }

    private sealed class FreshVisions : IVisionService
    {
        public DepartureLog Departures { get; } = new();

        public VisionContext CreateVision() => new(Departures);

        /// <summary>
        /// These members throw so that a test fails if the recycler uses more of the service than
        /// its log and its new visions.
        /// </summary>
        public void RequestUpdate(GameEntity entity) => throw new NotSupportedException();

        public void RemoveRequest(GameEntity entity) => throw new NotSupportedException();

        public void RemoveVisibleEntities(GameEntity currentEntity, List<GameEntity> entities) => throw new NotSupportedException();

        public void RemoveVisibleEntities(List<GameEntity> entities) => throw new NotSupportedException();

        public void Update() => throw new NotSupportedException();
    }
}
