using Islewright.World.Occupancy;

namespace Game.Services.Vision.Impls;

public sealed class VisionService(IMapEntityHolder tiles, IObjectsOnMapService objectsOnMap, IMapMath mapMath)
    : IVisionService, IResetable
{
    private readonly List<GameEntity> _entitiesQueue = [];
    private readonly HashSet<GameEntity> _requested = [];
    private readonly List<GameEntity> _nearby = [];
    private readonly Departures _departures = new();

    public void RequestUpdate(GameEntity entity)
    {
        if (_requested.Add(entity))
            _entitiesQueue.Add(entity);
    }

    public void RemoveRequest(GameEntity entity)
    {
        if (_requested.Remove(entity))
            _entitiesQueue.Remove(entity);
    }

    public void RemoveVisibleEntities(GameEntity currentEntity, List<GameEntity> entities) =>
        RemoveVisibleEntities([currentEntity], entities);

    public void RemoveVisibleEntities(ReadOnlySpan<GameEntity> viewers, List<GameEntity> entities)
    {
        _departures.Reset(entities);
        foreach (var viewer in viewers)
            _departures.RemoveFrom(viewer.vision.Value);
    }

    public void Update()
    {
        try
        {
            foreach (var entity in _entitiesQueue)
                LookAround(entity);
        }
        finally
        {
            Reset();
        }
    }

    public void Reset()
    {
        _entitiesQueue.Clear();
        _requested.Clear();
    }

    private void LookAround(GameEntity viewer)
    {
        int range = viewer.rangeView.Value;
        var corner = viewer.mapPosition.Value - Vector2Short.one * (range / 2);
        var square = mapMath.GetExecutionRect(new RectPoints(corner, range, range));

        var vision = viewer.vision.Value;
        vision.Clear();
        if (square.IsEmpty())
            return;

        vision.VisibleTiles = new TileArea(tiles, square);
        var units = vision.GetGroupWithWriteAccess(EVisibleObjectGroup.Units);
        var plants = vision.GetGroupWithWriteAccess(EVisibleObjectGroup.Plants);

        _nearby.Clear();
        objectsOnMap.GetWithin(square, _nearby);
        foreach (var seen in _nearby)
        {
            if (seen == viewer)
                continue;

            if (seen.isUnit)
                units.Add(seen);
            else if (seen.isPlant)
                plants.Add(seen);
        }
    }
}
