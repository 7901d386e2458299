using Islewright.World.Terrain;

namespace Islewright.Tools.Destruction;

public static class GroundExtensions
{
    /// <summary>Whether grass or snow lies on the tile, which takes one step of lowering to remove.</summary>
    public static bool IsCovered(this ITileLayersService layers, MapEntity tile) =>
        layers.IsGrassLayer(tile.tileType) || layers.IsSnowLayer(tile.tileType);

    public static int BurntLevel(this MapEntity tile) => tile.hasBurnt ? tile.burnt : 0;
}
