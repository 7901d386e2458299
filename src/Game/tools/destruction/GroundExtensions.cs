using Islewright.World.Terrain;

namespace Islewright.Tools.Destruction;

public static class GroundExtensions
{
    /// <summary>Whether grass or snow lies on the tile, which takes one step of lowering to remove.</summary>
    public static bool IsCovered(this ITileLayersService layers, MapEntity tile) =>
        layers.IsGrassLayer(tile.tileType) || layers.IsSnowLayer(tile.tileType);

    /// <summary>The steps of lowering that take away one layer of ground along with any cover.</summary>
    public static int DepthOfOneLayer(this ITileLayersService layers, MapEntity tile) => layers.IsCovered(tile) ? 2 : 1;

    public static int BurntLevel(this MapEntity tile) => tile.hasBurnt ? tile.burnt : 0;
}
