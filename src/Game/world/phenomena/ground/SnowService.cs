/*
 * Freezes and thaws single tiles: the new type is worked out from the tile's present one and then
 * written through the map service.
 */
using Islewright.World.Terrain;

namespace Islewright.World.Phenomena.Ground;

public sealed class SnowService(IMapService mapService, ITileLayersService tileLayersService) : ISnowService
{
    public bool TryGetSnowTileType(ref ETileType type)
    {
        if (!tileLayersService.IsAllowForSnow(type))
            return false;

        // Works by arithmetic on the enum, so its order matters: grass steps back by GrassOffset
        // to the ground beneath it, and other types move to the next value, which has to be their
        // frozen form.
        type = tileLayersService.IsGrassLayer(type) ? type - GrassService.GrassOffset : type + 1;
        return true;
    }

    public bool TryPlaceSnow(MapEntity tile)
    {
        var type = tile.tileType;
        if (!TryGetSnowTileType(ref type))
            return false;

        mapService.UpdateTileType(tile, type);
        return true;
    }

    public bool TryPlaceUnderSnowTile(MapEntity tile)
    {
        if (!tileLayersService.IsSnowLayer(tile.tileType))
            return false;

        if (tile.tileType == ETileType.Ice)
            mapService.UpdateTileType(tile, ETileType.ShallowWater);
        else
            mapService.ChangeTileLevel(tile, -1);
        return true;
    }
}
