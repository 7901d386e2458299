namespace Islewright.World.Phenomena.Ground;

/// <summary>Fills a dry bed with the water of its depth. The unsafe forms trust the caller that it is a bed.</summary>
public interface IWaterService
{
    bool TryGetWaterTileType(ref ETileType type);

    ETileType GetWaterTileTypeUnsafe(ETileType type);

    void PlaceWaterUnsafe(MapEntity tile);

    bool TryPlaceWater(MapEntity tile);
}
