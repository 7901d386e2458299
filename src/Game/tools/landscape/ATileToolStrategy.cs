/*
 * Goes through the tiles under a brush stroke and either converts each to the subclass's tile type
 * or, where it already has that type, clears it. Subclasses supply only the type; the loop and the
 * choice live here.
 */
using Islewright.Tools.Brushes;
using Islewright.Tools.Families;

namespace Islewright.Tools.Landscape;

/// <summary>Paints one tile type. Painting a tile that already has it wipes the tile clean instead.</summary>
public abstract class ATileToolStrategy(BrushToolKit kit, IMapService map) : ABrushToolStrategy(kit)
{
    protected abstract ETileType TileType { get; }

    protected override void InternalModifyTiles(
        Vector3 worldPoint, int brushSize, Brush brush, List<Vector2Short> tilePositions)
    {
        foreach (var position in tilePositions)
        {
            var tile = Kit.Tiles.GetEntity(position);
            // Decided tile by tile, so one stroke over mixed ground can convert some tiles and
            // wipe others.
            if (tile.tileType == TileType)
                Wipe(tile);
            else
                map.UpdateTileType(tile, TileType);
        }
    }

    private void Wipe(MapEntity tile)
    {
        map.RemoveFire(tile);
        map.RemoveBurnt(tile);
        map.ClearPlacedOnTile(tile);
        Flash(tile.tilePosition);
    }
}
