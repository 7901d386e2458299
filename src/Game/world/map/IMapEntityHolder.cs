using Core.Utils.Pool;

namespace Islewright.World.Map;

public interface IMapEntityHolder
{
    RectPoints MapRect { get; }

    /// <summary>Every tile, row by row from the bottom.</summary>
    MapEntity[] Entities { get; }

    void Initialize(int width, int height);

    /// <summary>The position must lie on the map.</summary>
    MapEntity GetEntity(Vector2Short position);

    /// <inheritdoc cref="GetEntity(Vector2Short)"/>
    MapEntity GetEntity(int x, int y);

    MapEntity GetEntityOrEmpty(Vector2Short position);

    /// <summary>A copy, so the caller may change the store that the positions came from.</summary>
    ListPool<MapEntity>.Reusable GetEntities(Func<IMap, IEnumerable<Vector2Short>> collector);

    /// <summary>Appends the tiles row by row. The rectangle must lie on the map.</summary>
    void GetEntitiesByRect(RectPoints rect, List<MapEntity> list);

    void Clear();
}
