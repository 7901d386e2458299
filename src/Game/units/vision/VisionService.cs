using Core.Utils.Collections;
using Islewright.World.Occupancy;

namespace Game.Services.Vision.Impls;

public sealed class VisionService(IMapEntityHolder tiles, IObjectsOnMapService objectsOnMap, IMapMath mapMath)
    : IVisionService, IResetable
{
    private readonly HashQueue<GameEntity> _entitiesQueue = new();
    private readonly Departures _departures = new();
    private readonly DepartureLog _departureLog = new();

    public VisionContext CreateVision() => new(_departureLog);

    public void RequestUpdate(GameEntity entity) => _entitiesQueue.Enqueue(entity);

    public void RemoveRequest(GameEntity entity) => _entitiesQueue.Remove(entity);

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
        vision.Clear();
        if (square.IsEmpty())
            return;

        vision.VisibleTiles = new TileArea(tiles, square);
        var units = vision.GetGroupWithWriteAccess(EVisibleObjectGroup.Units);
        var plants = vision.GetGroupWithWriteAccess(EVisibleObjectGroup.Plants);

        // Mostly the lists have room from earlier looks, and counting first would walk the index twice for nothing.
        if (TryFill(viewer, square, units, plants))
            return;

        units.Clear();
        plants.Clear();
        MakeRoom(square, units, plants);
        TryFill(viewer, square, units, plants);
    }

    /// <summary>Fills the lists in the index's order, and stops short where one of them would have to grow.</summary>
    private bool TryFill(GameEntity viewer, RectPoints square, EntityList<GameEntity> units, EntityList<GameEntity> plants)
    {
        foreach (var (seen, tag) in objectsOnMap.Within(square))
        {
            if (seen == viewer)
                continue;

            var list = PlacementTag.IsUnit(tag) ? units : PlacementTag.IsPlant(tag) ? plants : null;
            if (list is null)
                continue;
            if (list.Count == list.Capacity)
                return false;
            list.Add(seen, PlacementTag.SlotOf(tag));
        }

        return true;
    }

    // Every unit looks round at once after a load, and lists that grow step by step would leave a heap of garbage behind.
    private void MakeRoom(RectPoints square, EntityList<GameEntity> units, EntityList<GameEntity> plants)
    {
        var (unitCount, plantCount) = (0, 0);
        foreach (var (_, tag) in objectsOnMap.Within(square))
        {
            if (PlacementTag.IsUnit(tag))
                unitCount++;
            else if (PlacementTag.IsPlant(tag))
                plantCount++;
        }

        units.EnsureCapacity(unitCount);
        plants.EnsureCapacity(plantCount);
    }
}
