using Ecs.Game.Components;
using Ecs.Game.Components.Unit;
using Islewright.Units.State;

namespace Islewright.Units.Movement;

/// <summary>
/// What a step reads of each walker, by slot, kept as the components change. Read through the entity, each value cost two
/// misses of the cache, its cell and its component, at every walker of every frame; here a walker's values lie together.
/// A value that was removed, or never seen, is read from the entity when it is next asked for.
/// </summary>
public sealed class StrideRecords : IDisposable
{
    private readonly GameContext _game;
    private readonly ComponentChangedHandler _onPosition;
    private readonly ComponentChangedHandler _onSpeed;
    private readonly ComponentChangedHandler _onLook;
    private readonly ComponentChangedHandler _onPath;
    private Record[] _bySlot = [];

    public StrideRecords(GameContext game)
    {
        _game = game;
        _onPosition = OnPosition;
        _onSpeed = OnSpeed;
        _onLook = OnLook;
        _onPath = OnPath;
        game.WatchComponent(GameComponentsLookup.Position, _onPosition);
        game.WatchComponent(GameComponentsLookup.Speed, _onSpeed);
        game.WatchComponent(GameComponentsLookup.Look, _onLook);
        game.WatchComponent(GameComponentsLookup.Path, _onPath);
    }

    [Flags]
    private enum Known : byte
    {
        Position = 1,
        Speed = 2,
        Look = 4,
        Route = 8,
        All = Position | Speed | Look | Route,
    }

    /// <summary>The walker's position, speed, look and route, as its components hold them now.</summary>
    public (Vector2 Position, float Speed, ELookDirection Look, List<Vector2Int> Route) Of(GameEntity walker)
    {
        ref var record = ref RecordOf(walker.Slot);
        if (record.Known != Known.All)
            Fill(ref record, walker);
        return (record.Position, record.Speed, record.Look, record.Route!);
    }

    /// <summary>Starts fetching the walker's route into the cache, for a walk that comes to it a little later.</summary>
    public void FetchRoute(GameEntity walker)
    {
        if (walker.Slot < _bySlot.Length)
            CacheHint.Fetch(_bySlot[walker.Slot].Route);
    }

    public void Dispose()
    {
        _game.UnwatchComponent(GameComponentsLookup.Position, _onPosition);
        _game.UnwatchComponent(GameComponentsLookup.Speed, _onSpeed);
        _game.UnwatchComponent(GameComponentsLookup.Look, _onLook);
        _game.UnwatchComponent(GameComponentsLookup.Path, _onPath);
    }

    // In the order in which the step read them from the entity, so that a walker lacking one fails as it always did.
    private static void Fill(ref Record record, GameEntity walker)
    {
        record.Route = walker.path.Path;
        record.Position = walker.position.Value;
        record.Speed = walker.speed.Value;
        record.Look = walker.look.Value;
        record.Known = Known.All;
    }

    private void OnPosition(Entity entity, int index, IComponent? previous, IComponent? next)
    {
        ref var record = ref Follow(entity, Known.Position, next);
        if (next is PositionComponent position)
            record.Position = position.Value;
    }

    private void OnSpeed(Entity entity, int index, IComponent? previous, IComponent? next)
    {
        ref var record = ref Follow(entity, Known.Speed, next);
        if (next is SpeedComponent speed)
            record.Speed = speed.Value;
    }

    private void OnLook(Entity entity, int index, IComponent? previous, IComponent? next)
    {
        ref var record = ref Follow(entity, Known.Look, next);
        if (next is LookComponent look)
            record.Look = look.Value;
    }

    private void OnPath(Entity entity, int index, IComponent? previous, IComponent? next)
    {
        ref var record = ref Follow(entity, Known.Route, next);
        if (next is PathComponent path)
            record.Route = path.Path;
    }

    /// <summary>The entity's record, with the value marked as known when the component came and as unknown when it went.</summary>
    private ref Record Follow(Entity entity, Known value, IComponent? next)
    {
        ref var record = ref RecordOf(entity.Slot);
        record.Known = next is null ? record.Known & ~value : record.Known | value;
        return ref record;
    }

    private ref Record RecordOf(int slot)
    {
        if (slot >= _bySlot.Length)
            Array.Resize(ref _bySlot, Math.Max(64, slot * 2));
        return ref _bySlot[slot];
    }

    private struct Record
    {
        public Vector2 Position;
        public float Speed;
        public ELookDirection Look;
        public Known Known;
        public List<Vector2Int>? Route;
    }
}
