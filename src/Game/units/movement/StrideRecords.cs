using Ecs.Game.Components;
using Ecs.Game.Components.Ai;
using Ecs.Game.Components.Unit;
using Islewright.Units.State;

namespace Islewright.Units.Movement;

/// <summary>
/// What the end points, the planning of a walk and its step read of each walker, by slot, kept as the components change.
/// Read through the entity, each value cost two misses of the cache, its cell and its component, at every walker of every
/// frame; here a walker's values lie together. A value that was removed, or never seen, is read from the entity when next
/// asked for.
/// </summary>
public sealed class StrideRecords : IDisposable
{
    private readonly GameContext _game;
    private readonly (int Index, ComponentChangedHandler Handler)[] _watches;
    private Record[] _bySlot = [];

    public StrideRecords(GameContext game)
    {
        _game = game;
        _watches =
        [
            (GameComponentsLookup.Position, OnPosition),
            (GameComponentsLookup.EndPoint, OnDestination),
            (GameComponentsLookup.MoveEndPoint, OnEndPoint),
            (GameComponentsLookup.Speed, OnSpeed),
            (GameComponentsLookup.Look, OnLook),
            (GameComponentsLookup.Path, OnPath),
        ];
        foreach (var (index, handler) in _watches)
            game.WatchComponent(index, handler);
    }

    [Flags]
    private enum Known : byte
    {
        Position = 1,
        EndPoint = 2,
        Speed = 4,
        Look = 8,
        Path = 16,
        Destination = 32,
        NextCell = 64,
        Step = Position | Speed | Look | Path,
    }

    /// <summary>
    /// What the planning reads: where the walker is, where it heads, its path, if it has been given one, and the cells that
    /// the path was last planned from and for.
    /// </summary>
    public (Vector2 Position, Vector2 EndPoint, PathComponent? Path, Vector2Short From, Vector2Short For) PlanningOf(
        GameEntity walker)
    {
        ref var record = ref RecordOf(walker.Slot);
        if ((record.Known & Known.Position) == 0)
            (record.Position, record.Known) = (walker.position.Value, record.Known | Known.Position);
        var endPoint = EndPointOf(walker);
        if ((record.Known & Known.Path) == 0 && walker.hasPath)
            Take(ref record, walker.path);
        return (record.Position, endPoint, record.Path, record.PlannedFrom, record.PlannedFor);
    }

    /// <summary>Notes on the walker's path, in place and without a notice, the cells that it is now planned from and for.</summary>
    public void Planned(GameEntity walker, PathComponent path, Vector2Short from, Vector2Short to)
    {
        (path.StartPosition, path.TargetPosition) = (from, to);
        ref var record = ref RecordOf(walker.Slot);
        if (record.Path == path)
            (record.PlannedFrom, record.PlannedFor) = (from, to);

        // The route is about to be written anew.
        record.Known &= ~Known.NextCell;
    }

    /// <summary>The point that the walker heads for in this frame.</summary>
    public Vector2 EndPointOf(GameEntity walker)
    {
        ref var record = ref RecordOf(walker.Slot);
        if ((record.Known & Known.EndPoint) == 0)
            (record.EndPoint, record.Known) = (walker.moveEndPoint.Value, record.Known | Known.EndPoint);
        return record.EndPoint;
    }

    /// <summary>The fixed point that the walker was sent to.</summary>
    public Vector2 DestinationOf(GameEntity walker)
    {
        ref var record = ref RecordOf(walker.Slot);
        if ((record.Known & Known.Destination) == 0)
            (record.Destination, record.Known) = (walker.endPoint.Value, record.Known | Known.Destination);
        return record.Destination;
    }

    public float SpeedOf(GameEntity walker)
    {
        ref var record = ref RecordOf(walker.Slot);
        if ((record.Known & Known.Speed) == 0)
            (record.Speed, record.Known) = (walker.speed.Value, record.Known | Known.Speed);
        return record.Speed;
    }

    /// <summary>
    /// What the step reads: the walker's position, speed, look and route, and the next cell of the route, unless the route
    /// has changed since the step last walked it, or is empty.
    /// </summary>
    public (Vector2 Position, float Speed, ELookDirection Look, List<Vector2Int> Route, Vector2Int? NextCell) StepOf(
        GameEntity walker)
    {
        ref var record = ref RecordOf(walker.Slot);
        if ((record.Known & Known.Step) != Known.Step)
            FillStep(ref record, walker);
        Vector2Int? next = (record.Known & Known.NextCell) != 0 ? record.NextCell : null;
        return (record.Position, record.Speed, record.Look, record.Route!, next);
    }

    /// <summary>Notes the next cell of a route that the step has just walked.</summary>
    public void Walked(GameEntity walker, List<Vector2Int> route)
    {
        ref var record = ref RecordOf(walker.Slot);
        if (record.Route != route)
            return;

        if (route.Count > 0)
            (record.NextCell, record.Known) = (route[^1], record.Known | Known.NextCell);
        else
            record.Known &= ~Known.NextCell;
    }

    /// <summary>
    /// Starts fetching the walker's record into the cache, for a walk over the crowd that comes to it a little later: the
    /// records lie in the order of slots, which is not that of the walk.
    /// </summary>
    public void FetchRecord(GameEntity walker)
    {
        if (walker.Slot < _bySlot.Length)
            CacheHint.FetchElement(ref _bySlot[walker.Slot]);
    }

    /// <summary>Starts fetching the walker's route into the cache, if the step will have to read it.</summary>
    public void FetchRoute(GameEntity walker)
    {
        if (walker.Slot < _bySlot.Length && (_bySlot[walker.Slot].Known & Known.NextCell) == 0)
            CacheHint.Fetch(_bySlot[walker.Slot].Route);
    }

    public void Dispose()
    {
        foreach (var (index, handler) in _watches)
            _game.UnwatchComponent(index, handler);
    }

    // In the order in which the step read them from the entity, so that a walker lacking one fails as it always did.
    private static void FillStep(ref Record record, GameEntity walker)
    {
        Take(ref record, walker.path);
        record.Position = walker.position.Value;
        record.Speed = walker.speed.Value;
        record.Look = walker.look.Value;
        record.Known |= Known.Step;
    }

    private static void Take(ref Record record, PathComponent path)
    {
        (record.Path, record.Route) = (path, path.Path);
        (record.PlannedFrom, record.PlannedFor) = (path.StartPosition, path.TargetPosition);
        record.Known = (record.Known | Known.Path) & ~Known.NextCell;
    }

    private void OnPosition(Entity entity, int index, IComponent? previous, IComponent? next)
    {
        ref var record = ref Follow(entity, Known.Position, next);
        if (next is PositionComponent position)
            record.Position = position.Value;
    }

    private void OnDestination(Entity entity, int index, IComponent? previous, IComponent? next)
    {
        ref var record = ref Follow(entity, Known.Destination, next);
        if (next is EndPointComponent destination)
            record.Destination = destination.Value;
    }

    private void OnEndPoint(Entity entity, int index, IComponent? previous, IComponent? next)
    {
        ref var record = ref Follow(entity, Known.EndPoint, next);
        if (next is MoveEndPointComponent endPoint)
            record.EndPoint = endPoint.Value;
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
        ref var record = ref Follow(entity, Known.Path, next);
        if (next is PathComponent path)
            Take(ref record, path);
        else
            (record.Path, record.Route, record.Known) = (null, null, record.Known & ~Known.NextCell);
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
        public PathComponent? Path;

        // The path's own, which the step would otherwise reach through the path at one more miss.
        public List<Vector2Int>? Route;
        public Vector2 Position;

        // The route's last: known only while the route is as the step left it, since the planning writes it in place.
        public Vector2Int NextCell;
        public Vector2 EndPoint;
        public Vector2 Destination;
        public Vector2Short PlannedFrom;
        public Vector2Short PlannedFor;
        public float Speed;
        public ELookDirection Look;
        public Known Known;
    }
}
