using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ecs.Game.Components;
using Game.Services.Vision;
using static Islewright.World.Occupancy.TileMarks;

namespace Islewright.World.Occupancy;

/// <summary>
/// Keeps an entity's tile, and its place in the index, in step with its position: once a frame, for each entity whose
/// position was set since, in the order in which they were first set, and that now stands on another tile.
/// </summary>
/// <remarks>
/// Of the thousands of walkers that step in a frame, about one in ten reaches another tile. Collecting them all, only to read
/// and let go of every one, cost three walks over the crowd; instead each change is weighed as it is heard, while the entity is
/// still in the cache, and the pass walks only those that may have left their tile.
/// </remarks>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 500)]
public sealed class UpdateMapPositionSystem : IReactiveSystem, IDisposable
{
    private readonly GameContext _game;
    private readonly IMapEntityHolder _mapEntityHolder;
    private readonly IObjectsOnMapService _objectsOnMapService;
    private readonly IVisionService _visionService;
    private readonly ComponentChangedHandler _onPositionChanged;
    private readonly ComponentChangedHandler _onTileChanged;

    // The step's position comes with its change, and is weighed against the tile noted here; only the few entities that may
    // have left their tile read their position again.
    private readonly TileMarks _marks;

    // Counts the passes, so that a mark left by an earlier one reads as none; never zero, which every slot starts with.
    private int _pass = 1;
    private bool _isActive = true;

    // Every entity set in this pass, in the order of its first change; those that may stand on another tile than their own;
    // and those that lost their position since, held so that no new entity takes them over before the pass lets go of them.
    private readonly List<GameEntity> _changed = [];
    private readonly List<GameEntity> _unsettled = [];
    private readonly List<GameEntity> _held = [];

    // A loaded crowd, and the walkers of a frame, are unsettled in the order of their first changes nearly always: only a list
    // that a later change put out of order is sorted, instead of sorting thousands that are in order already.
    private bool _unsettledInOrder = true;
    private int _lastUnsettled = -1;

    // Tiles are weighed on the map as it stands; should the map change within a pass, every entity is weighed anew.
    private RectPoints _weighedOn;
    private bool _weighed;
    private bool _mapChanged;

    public UpdateMapPositionSystem(
        GameContext game,
        IMapEntityHolder mapEntityHolder,
        IObjectsOnMapService objectsOnMapService,
        IVisionService visionService,
        TileMarks marks)
    {
        (_game, _mapEntityHolder, _objectsOnMapService, _visionService) = (game, mapEntityHolder, objectsOnMapService, visionService);
        _marks = marks;
        _onPositionChanged = (entity, _, _, next) => OnPosition(Unsafe.As<GameEntity>(entity), next as PositionComponent);
        _onTileChanged = (entity, _, _, next) => OnTile(Unsafe.As<GameEntity>(entity), next as MapPositionComponent);
        game.WatchComponent(GameComponentsLookup.Position, _onPositionChanged);
        game.WatchComponent(GameComponentsLookup.MapPosition, _onTileChanged);
        foreach (var entity in game.GetEntities())
        {
            if (entity.hasMapPosition)
                _marks.Of(entity.Slot).Tile = entity.mapPosition.Value;
        }
    }

    public void Activate() => _isActive = true;

    public void Deactivate()
    {
        _isActive = false;
        Clear();
    }

    public void Clear()
    {
        LetGoOfHeld();
        _changed.Clear();
        _unsettled.Clear();
        (_pass, _weighed, _mapChanged, _unsettledInOrder, _lastUnsettled) = (_pass + 1, false, false, true, -1);
    }

    public void Execute()
    {
        if (_changed.Count == 0)
            return;

        try
        {
            // Those that lost their position are passed over, as they were before the first was moved.
            LetGoOfHeld();
            var map = _mapEntityHolder.MapRect;
            var walk = CollectionsMarshal.AsSpan(
                _mapChanged || (_weighed && map != _weighedOn) ? _changed : _unsettledInOrder ? _unsettled : Ordered(_unsettled));
            for (var i = 0; i < walk.Length; i++)
            {
                // Each was last touched at its step, long before: fetched a few entities ahead, the misses overlap.
                CacheHint.FetchAhead(walk, i, GameComponentsLookup.Position, GameComponentsLookup.MapPosition);
                var entity = walk[i];
                if (!entity.hasPosition || entity.isDestroyed)
                    continue;

                var tile = RectPoints.Clamp(map, entity.position.Value.ToVector2Short());
                if (!entity.hasMapPosition || _marks.BySlot[entity.Slot].Tile != tile)
                    Move(entity, tile);
            }
        }
        finally
        {
            _changed.Clear();
            _unsettled.Clear();
            (_pass, _weighed, _mapChanged, _unsettledInOrder, _lastUnsettled) = (_pass + 1, false, false, true, -1);
        }
    }

    public void Dispose()
    {
        _game.UnwatchComponent(GameComponentsLookup.Position, _onPositionChanged);
        _game.UnwatchComponent(GameComponentsLookup.MapPosition, _onTileChanged);
    }

    public override string ToString() => $"ReactiveSystem({nameof(UpdateMapPositionSystem)})";

    private void OnPosition(GameEntity entity, PositionComponent? position)
    {
        if (!_isActive)
            return;

        if (position is null)
        {
            ref var lost = ref _marks.Of(entity.Slot);
            if (lost.Pass == _pass && (lost.State & State.Held) == 0)
            {
                entity.Retain();
                _held.Add(entity);
                lost.State |= State.Held;
            }

            return;
        }

        ref var mark = ref _marks.Of(entity.Slot);
        if (mark.Pass != _pass)
        {
            (mark.Pass, mark.Order, mark.State) = (_pass, _changed.Count, 0);
            _changed.Add(entity);
        }

        if ((mark.State & State.Unsettled) == 0 && !OnItsTile(entity, mark.Tile, position.Value))
            Unsettle(entity, ref mark);
    }

    private void OnTile(GameEntity entity, MapPositionComponent? tile)
    {
        ref var mark = ref _marks.Of(entity.Slot);
        if (tile is not null)
            mark.Tile = tile.Value;
        if (!_isActive)
            return;

        if (mark.Pass == _pass && (mark.State & State.Unsettled) == 0 && entity.hasPosition
            && !OnItsTile(entity, mark.Tile, entity.position.Value))
            Unsettle(entity, ref mark);
    }

    private bool OnItsTile(GameEntity entity, Vector2Short tile, Vector2 position)
    {
        var map = _mapEntityHolder.MapRect;
        if (!_weighed)
            (_weighedOn, _weighed) = (map, true);
        else if (map != _weighedOn)
            _mapChanged = true;

        return entity.hasMapPosition && tile == RectPoints.Clamp(map, position.ToVector2Short());
    }

    private void Unsettle(GameEntity entity, ref Mark mark)
    {
        mark.State |= State.Unsettled;
        _unsettledInOrder &= mark.Order > _lastUnsettled;
        _lastUnsettled = mark.Order;
        _unsettled.Add(entity);
    }

    // In the order of their first change, which a change of the tile alone does not follow.
    private List<GameEntity> Ordered(List<GameEntity> entities)
    {
        CollectionsMarshal.AsSpan(entities).Sort(new ByFirstChange(_marks.BySlot));
        return entities;
    }

    private void LetGoOfHeld()
    {
        foreach (var entity in Ordered(_held))
            entity.Release();
        _held.Clear();
    }

    private void Move(GameEntity entity, Vector2Short tile)
    {
        if (entity.hasMapPosition)
            _objectsOnMapService.Remove(entity.mapPosition.Value, entity);

        entity.ReplaceMapPosition(tile);
        if (entity.hasVision)
            _visionService.RequestUpdate(entity);
        _objectsOnMapService.Add(tile, entity);
    }

    private readonly struct ByFirstChange(Mark[] marks) : IComparer<GameEntity>
    {
        public int Compare(GameEntity? x, GameEntity? y) => marks[x!.Slot].Order.CompareTo(marks[y!.Slot].Order);
    }
}
