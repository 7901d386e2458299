using Islewright.World.Occupancy;

namespace Game.Services.Vision.Impls;

public sealed class VisionService(IMap map, IObjectsOnMapService objectsOnMap, IMapMath mapMath)
    : IVisionService, IResetable
{
    private const int Ahead = 4;

    private readonly ViewerQueue _entitiesQueue = new();
    private readonly Departures _departures = new();
    private readonly DepartureLog _departureLog = new();
    private readonly VisionLists _lists = new();

    public VisionContext CreateVision() => new(_departureLog, _lists);

    public void RequestUpdate(GameEntity entity) => _entitiesQueue.Enqueue(entity);

    public void RemoveRequest(GameEntity entity)
    {
        _entitiesQueue.Remove(entity);
        // It leaves the world, so that what it saw is read no more, and the index may have back the cells its look kept.
        if (entity.hasVision)
            entity.vision.Value.Clear();
    }

    public void RemoveVisibleEntities(GameEntity currentEntity, List<GameEntity> entities)
    {
        _departures.Reset(entities);
        _departures.RemoveFrom(currentEntity.vision.Value);
    }

    public void RemoveVisibleEntities(List<GameEntity> entities) => _departureLog.Record(entities);

    public void Update()
    {
        for (var place = 0; place < _entitiesQueue.Count; place++)
        {
            Prefetch(place);
            if (_entitiesQueue.TakeAt(place) is { } viewer)
                LookAround(viewer);
        }

        _entitiesQueue.Clear();
    }

    public void Reset() => _entitiesQueue.Clear();

    // The viewers lie anywhere in memory, and a look reads three of each one's components and, through the vision, the
    // snapshot it keeps and the snapshot's cells. Each is found through the one before, so each level is fetched a step
    // nearer than the one it is found from: the viewer, where it keeps its components, the components, then three places
    // ahead the vision, its snapshot and the snapshot's cells.
    private void Prefetch(int place)
    {
        var count = _entitiesQueue.Count;
        if (place + 3 * Ahead < count)
            _entitiesQueue.PeekAt(place + 3 * Ahead)?.Prefetch();
        if (place + 2 * Ahead < count && _entitiesQueue.PeekAt(place + 2 * Ahead) is { } far)
        {
            far.PrefetchCell(GameComponentsLookup.RangeView);
            far.PrefetchCell(GameComponentsLookup.MapPosition);
            far.PrefetchCell(GameComponentsLookup.Vision);
        }

        if (place + Ahead < count && _entitiesQueue.PeekAt(place + Ahead) is { } near)
        {
            near.PrefetchComponent(GameComponentsLookup.RangeView);
            near.PrefetchComponent(GameComponentsLookup.MapPosition);
            near.PrefetchComponent(GameComponentsLookup.Vision);
        }

        VisionContext.FetchAhead(At(place + 1), At(place + 2), At(place + 3));
    }

    private GameEntity? At(int place) => place < _entitiesQueue.Count ? _entitiesQueue.PeekAt(place) : null;

    private void LookAround(GameEntity viewer)
    {
        int range = viewer.rangeView.Value;
        var corner = viewer.mapPosition.Value - Vector2Short.one * (range / 2);
        var square = mapMath.GetExecutionRect(new RectPoints(corner, range, range));

        var vision = viewer.vision.Value;
        if (square.IsEmpty())
        {
            vision.Clear();
            return;
        }

        var seen = vision.Look(viewer);
        vision.VisibleTiles = new TileArea(map, square);
        objectsOnMap.Take(square, seen);
    }
}
