namespace Islewright.World.Phenomena.Ground;

/// <summary>Grows grass on bare ground and strips it. The unsafe forms trust the caller about the tile's type.</summary>
public interface IGrassService
{
    bool TryGetGrassTileType(ref ETileType type);

    ETileType GetGrassTileTypeUnsafe(ETileType type);

    void PlaceGrassUnsafe(MapEntity tile);

    /// <summary>Also wakes the tile, so that the grass spreads from it.</summary>
    bool TryPlaceGrass(MapEntity tile);

    bool TryPlaceUnderGrassTile(MapEntity tile);

    void PlaceUnderGrassTileUnsafe(MapEntity tile);
}
