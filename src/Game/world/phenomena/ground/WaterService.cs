/*
 * Fills dry beds with water: the Try methods test the layer first and then use the unsafe forms,
 * which test nothing.
 */
using Islewright.World.Terrain;

namespace Islewright.World.Phenomena.Ground;

public sealed class WaterService(ITileLayersService tileLayersService, IMapService mapService) : IWaterService
{
    public bool TryGetWaterTileType(ref ETileType type)
    {
        if (!tileLayersService.IsWaterGroundLayer(type))
            return false;

        type = GetWaterTileTypeUnsafe(type);
        return true;
    }

    /// <summary>
    /// Relies on the enum's order, in which a bed's water must directly follow the bed; for a type
    /// that is no bed the result is just its neighbour.
    /// </summary>
    public ETileType GetWaterTileTypeUnsafe(ETileType type) => type + 1;

    public void PlaceWaterUnsafe(MapEntity tile) => mapService.UpdateTileType(tile, GetWaterTileTypeUnsafe(tile.tileType));

    public bool TryPlaceWater(MapEntity tile)
    {
        if (!tileLayersService.IsWaterGroundLayer(tile.tileType))
            return false;

        PlaceWaterUnsafe(tile);
        return true;
    }
}
