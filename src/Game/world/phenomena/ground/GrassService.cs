/*
 * Converts tiles between bare ground and grass. The Try methods check the layer first and return
 * false without a change when it does not fit, while the Unsafe ones leave that check to the
 * caller.
 */
using Islewright.World.Terrain;

namespace Islewright.World.Phenomena.Ground;

public sealed class GrassService(ITileLayersService tileLayersService, IMapService mapService) : IGrassService
{
    /// <summary>How far a grass type's value lies above that of its bare ground.</summary>
    public const int GrassOffset = ETileType.Plain - ETileType.GroundPlain;

    public bool TryGetGrassTileType(ref ETileType type)
    {
        if (!tileLayersService.IsGrassGroundLayer(type))
            return false;

        type = GetGrassTileTypeUnsafe(type);
        return true;
    }

    /// <summary>
    /// Works only while each grass type lies the same distance above its ground: GroundPlain plus
    /// the offset gives Plain.
    /// </summary>
    public ETileType GetGrassTileTypeUnsafe(ETileType type) => type + GrassOffset;

    public void PlaceGrassUnsafe(MapEntity tile) => mapService.UpdateTileType(tile, GetGrassTileTypeUnsafe(tile.tileType));

    public bool TryPlaceGrass(MapEntity tile)
    {
        if (!tileLayersService.IsGrassGroundLayer(tile.tileType))
            return false;

        PlaceGrassUnsafe(tile);
        // Only this path wakes the tile; PlaceGrassUnsafe by itself does not.
        tile.SetSleep(false);
        return true;
    }

    public bool TryPlaceUnderGrassTile(MapEntity tile)
    {
        if (!tileLayersService.IsGrassLayer(tile.tileType))
            return false;

        PlaceUnderGrassTileUnsafe(tile);
        return true;
    }

    /// <summary>
    /// Goes down one level instead of subtracting the offset.
    /// </summary>
    public void PlaceUnderGrassTileUnsafe(MapEntity tile) => mapService.ChangeTileLevel(tile, -1);
}
