/*
 * Keeps the record of occupants on the tiles themselves, as one uid in a component of the tile.
 * TryRetainTiles and IsCorrectPlace refuse a rectangle that leaves the map, while the other
 * rectangle methods make do with the part that GetExecutionRect gives them. All of them walk the
 * tiles through TilesOf.
 */
namespace Islewright.World.Placement;

public sealed class PlacedOnTileService(IMapEntityHolder mapEntityHolder, IMapMath mapMath) : IPlacedOnTileService
{
    public void ReleaseTiles(RectPoints rect) => TryReleaseTiles(rect);

    public void TryReleaseTiles(RectPoints rect)
    {
        foreach (var tile in TilesOf(rect))
            tile.RemovePlacedOnTile();
    }

    public bool TryRetainTiles(RectPoints rect, Uid uid)
    {
        // Asked before the first write, so that a refusal leaves no object with half of its tiles.
        if (!mapMath.InsideMapRect(rect))
            return false;

        foreach (var tile in TilesOf(rect))
            tile.AddPlacedOnTile(uid);
        return true;
    }

    public void GetPlacedObjects(RectPoints rect, IList<Uid> outputList)
    {
        foreach (var tile in TilesOf(rect))
        {
            if (tile.hasPlacedOnTile)
                outputList.Add(tile.placedOnTile);
        }
    }

    /// <summary>
    /// First means first in the walk, not nearest to anything; Uid.Empty goes out with false.
    /// </summary>
    public bool TryGetFirstStaticObject(RectPoints rect, out Uid entity)
    {
        foreach (var tile in TilesOf(rect))
        {
            if (tile.hasPlacedOnTile)
            {
                entity = tile.placedOnTile;
                return true;
            }
        }

        entity = Uid.Empty;
        return false;
    }

    public bool IsMapPlaceFree(MapEntity mapEntity) => !mapEntity.hasPlacedOnTile;

    public bool IsCorrectPlace(RectPoints rect, Func<MapEntity, bool> filter)
    {
        if (!mapMath.InsideMapRect(rect))
            return false;

        foreach (var tile in TilesOf(rect))
        {
            if (!filter(tile))
                return false;
        }

        return true;
    }

    private TileColumns TilesOf(RectPoints rect) => new(mapEntityHolder, mapMath.GetExecutionRect(rect));
}
