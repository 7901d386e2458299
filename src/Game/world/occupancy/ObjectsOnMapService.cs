namespace Islewright.World.Occupancy;

public sealed class ObjectsOnMapService : IObjectsOnMapService
{
    private QuadGrid<GameEntity> _quadGrid = Made(1, 1);

    // The next world is mostly of the same size as the last, and refilled, a grid made anew grew each cell's storage again
    // from nothing: most of a megabyte at every load of a crowded world.
    public void Initialize(short width, short height)
    {
        if (_quadGrid.IsFor(width, height))
            _quadGrid.Clear();
        else
            _quadGrid = Made(width, height);
    }

    // Plants counted by cell, because a unit's search for plants would otherwise walk every unit in its view for a few. Every
    // grid counts them, the first one too: a grid that counted none would hide every plant from that search.
    private static QuadGrid<GameEntity> Made(int width, int height) =>
        new(width, height, ReferenceEqualityComparer.Instance, PlacementTag.PlantBit);

    public void Add(Vector2Short position, GameEntity entity) => _quadGrid.Add(position, entity, PlacementTag.Of(entity));

    public void Get(Vector2Short position, List<GameEntity> entitiesBuffer) => _quadGrid.Get(position, entitiesBuffer);

    public void Get(Vector2Short start, Vector2Short end, List<GameEntity> entitiesBuffer) =>
        _quadGrid.Get(start, end, entitiesBuffer);

    public void Get(List<Vector2Short> positions, List<GameEntity> entitiesBuffer) => _quadGrid.Get(positions, entitiesBuffer);

    public void GetWithin(RectPoints rect, List<GameEntity> entitiesBuffer) => _quadGrid.GetWithin(rect, entitiesBuffer);

    public void Take(RectPoints rect, QuadGrid<GameEntity>.Snapshot snapshot) => _quadGrid.Take(rect, snapshot);

    public bool Remove(Vector2Short position, GameEntity entity) => _quadGrid.Remove(position, entity);
}
