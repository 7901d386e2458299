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

        // Mostly the lists have room from earlier looks. One that has none left is sized for the rest of the square once,
        // and the walk goes on from where it stood.
        var walk = objectsOnMap.Within(square);
        var passedSelf = false;
        while (walk.MoveNext())
        {
            var (seen, tag) = walk.Current;
            if (seen == viewer)
            {
                passedSelf = true;
                continue;
            }

            var list = PlacementTag.IsUnit(tag) ? units : PlacementTag.IsPlant(tag) ? plants : null;
            if (list is null)
                continue;
            if (list.Count == list.Capacity)
                MakeRoom(walk, tag, passedSelf, units, plants);
            list.Add(seen, PlacementTag.SlotOf(tag));
        }
    }

    /// <param name="rest">A copy of the walk, standing at the entry that found no room, whose tag is <paramref name="pending"/>.</param>
    /// <param name="passedSelf">Whether the walk has passed the viewer, which is counted as well, for a spare place.</param>
    /// <remarks>
    /// Every unit looks round at once after a load, and lists that grow step by step would leave a heap of garbage behind.
    /// </remarks>
    private static void MakeRoom(
        QuadGrid<GameEntity>.WithinEnumerator rest,
        int pending,
        bool passedSelf,
        EntityList<GameEntity> units,
        EntityList<GameEntity> plants)
    {
        var (unitCount, plantCount) = (units.Count + (passedSelf ? 1 : 0), plants.Count);
        for (var tag = pending; ; tag = rest.Current.Tag)
        {
            if (PlacementTag.IsUnit(tag))
                unitCount++;
            else if (PlacementTag.IsPlant(tag))
                plantCount++;
            if (!rest.MoveNext())
                break;
        }

        units.EnsureCapacity(unitCount);
        plants.EnsureCapacity(plantCount);
    }
}
