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

    /// <summary>
    /// Has the snapshot keep what the index holds in and around the rectangle now: walked later, it gives what
    /// <see cref="GetWithin"/> gives now, in the same order, each entity with its <see cref="PlacementTag"/>.
    /// </summary>
    void Take(RectPoints rect, QuadGrid<GameEntity>.Snapshot snapshot);

    bool Remove(Vector2Short position, GameEntity entity);
}
