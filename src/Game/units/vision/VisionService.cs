using Core.Utils.Collections;
using Islewright.World.Occupancy;

namespace Game.Services.Vision.Impls;

public sealed class VisionService(IMapEntityHolder tiles, IObjectsOnMapService objectsOnMap, IMapMath mapMath)
    : IVisionService, IResetable
{
    private readonly HashQueue<GameEntity> _entitiesQueue = new();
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
        while (_entitiesQueue.Count > 0)
            LookAround(_entitiesQueue.Dequeue());
    }

    public void Reset() => _entitiesQueue.Clear();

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
        vision.VisibleTiles = new TileArea(tiles, square);
        objectsOnMap.Take(square, seen);
    }
}
