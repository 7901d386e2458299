namespace Islewright.World.Placement;

/// <summary>Which plant or building stands on which tile. Rectangles are walked column by column.</summary>
public interface IPlacedOnTileService
{
    void ReleaseTiles(RectPoints rect);

    /// <summary>Frees the taken tiles of the rectangle, as far as it lies on the map.</summary>
    void TryReleaseTiles(RectPoints rect);

    /// <summary>
    /// False, with nothing written, when the rectangle reaches off the map. It does not ask whether the tiles are
    /// free.
    /// </summary>
    bool TryRetainTiles(RectPoints rect, Uid uid);

    /// <summary>Appends an object once for each of its tiles in the rectangle.</summary>
    void GetPlacedObjects(RectPoints rect, IList<Uid> outputList);

    bool TryGetFirstStaticObject(RectPoints rect, out Uid entity);

    bool IsMapPlaceFree(MapEntity mapEntity);

    /// <summary>Whether the rectangle lies on the map and all of its tiles pass.</summary>
    bool IsCorrectPlace(RectPoints rect, Func<MapEntity, bool> filter);
}
