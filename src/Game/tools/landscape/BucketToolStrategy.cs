/*
 * Lowers each liquid tile under the brush by one layer per pass and leaves other tiles as they
 * are.
 */
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.World.Terrain;

namespace Islewright.Tools.Landscape;

/// <summary>Scoops up water, acid and lava.</summary>
public sealed class BucketToolStrategy(BrushToolKit kit, ITileLayersService layers, IMapService map) : ABrushToolStrategy(kit)
{
    public override EToolType Type => EToolType.Bucket;

    protected override void InternalModifyTiles(
        Vector3 worldPoint, int brushSize, Brush brush, List<Vector2Short> tilePositions)
    {
        foreach (var position in tilePositions)
        {
            // Flashes before the liquid test, so dry positions under the brush light up too.
            Flash(position);
            var tile = Kit.Tiles.GetEntity(position);
            // A second pass tests the new type again, so lowering ends once the tile is no longer
            // liquid.
            if (layers.IsLiquidLayer(tile.tileType))
                map.ChangeTileLevel(tile, -1);
        }
    }
}
