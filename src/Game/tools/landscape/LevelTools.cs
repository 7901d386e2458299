/*
 * Shifts each tile under the brush by a fixed number of layers, then clears and flashes it. The
 * base class holds the whole loop; the two sealed tools differ only in their tool type and in the
 * sign of the step they pass up.
 */
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;

namespace Islewright.Tools.Landscape;

/// <summary>Moves the ground along the ordered tile layers and clears what stood on it.</summary>
public abstract class ALevelToolStrategy(BrushToolKit kit, IMapService map, int step) : AInterruptionToolStrategy(kit)
{
    protected override void InternalModifyTiles(
        Vector3 worldPoint, int brushSize, Brush brush, List<Vector2Short> tilePositions)
    {
        foreach (var position in tilePositions)
        {
            var tile = Kit.Tiles.GetEntity(position);
            // The step is relative to the tile's present layer: +1 from the up tool, -1 from the
            // down tool.
            map.ChangeTileLevel(tile, step);
            map.ClearPlacedOnTile(tile);
            Flash(position);
        }
    }
}

public sealed class UpToolStrategy(BrushToolKit kit, IMapService map) : ALevelToolStrategy(kit, map, step: 1)
{
    public override EToolType Type => EToolType.Up;
}

public sealed class DownToolStrategy(BrushToolKit kit, IMapService map) : ALevelToolStrategy(kit, map, step: -1)
{
    public override EToolType Type => EToolType.Down;
}
