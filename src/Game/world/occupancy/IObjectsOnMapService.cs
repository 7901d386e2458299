namespace Islewright.World.Occupancy;

/// <summary>Finds the creatures, plants and buildings at or near a tile. Buffers are appended to, never cleared.</summary>
public interface IObjectsOnMapService
{
    void Initialize(short width, short height);

    void Add(Vector2Short position, GameEntity entity);

    /// <summary>The entities at exactly that tile.</summary>
    void Get(Vector2Short position, List<GameEntity> entitiesBuffer);

    /// <summary>The entities in the rectangle, and some up to three tiles outside it.</summary>
    void Get(Vector2Short start, Vector2Short end, List<GameEntity> entitiesBuffer);

    /// <summary>The entities in the rectangle, and no others.</summary>
    void GetWithin(RectPoints rect, List<GameEntity> entitiesBuffer);

    /// <summary>The same in the same order, each with its <see cref="PlacementTag"/>, read straight from the index.</summary>
    QuadGrid<GameEntity>.WithinEnumerator Within(RectPoints rect);

    bool Remove(Vector2Short position, GameEntity entity);
}
