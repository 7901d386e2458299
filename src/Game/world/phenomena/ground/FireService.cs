/*
 * Applies fire to a tile by its layer: resistant tiles stay as they are, snow loses one level, and
 * others get full fire.
 */
using Islewright.World.Terrain;

namespace Islewright.World.Phenomena.Ground;

public interface IFireService
{
    /// <summary>Sets the tile alight, or melts its snow.</summary>
    void Burn(MapEntity tile);
}

public sealed class FireService(ITileLayersService tileLayersService, IMapService mapService) : IFireService
{
    private const int FreshFire = 100;

    public void Burn(MapEntity tile)
    {
        if (tileLayersService.IsFireResistantLayer(tile.tileType))
            return;

        // Snow never gets a fire value here. A tile whose fire has dropped below 100 is set back
        // to 100.
        if (tileLayersService.IsSnowLayer(tile.tileType))
            mapService.ChangeTileLevel(tile, -1);
        else if (tile.fire != FreshFire)
            tile.ReplaceFire(FreshFire);
    }
}
