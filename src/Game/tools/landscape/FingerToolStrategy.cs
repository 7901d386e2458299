using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.World.Terrain;

namespace Islewright.Tools.Landscape;

/// <summary>Picks up the type of the first tile it touches and smears it over the rest of the stroke.</summary>
public sealed class FingerToolStrategy(BrushToolKit kit, ITileLayersService layers, IMapService map) : ABrushToolStrategy(kit)
{
    public override EToolType Type => EToolType.Finger;

    public override void Use(Vector2 worldPoint)
    {
        // Rounded, not floored: tiles are centred on whole coordinates.
        if (Kit.Input.hasSelectedTileType || TrySelectTileType(worldPoint.RoundVector2Short()))
            base.Use(worldPoint);
    }

    public override void Stop()
    {
        if (Kit.Input.hasSelectedTileType)
            Kit.Input.RemoveSelectedTileType();
    }

    protected override void InternalModifyTiles(
        Vector3 worldPoint, int brushSize, Brush brush, List<Vector2Short> tilePositions)
    {
        var selected = Kit.Input.selectedTileType.Value;
        var isLava = layers.IsLavaLayer(selected);
        foreach (var position in tilePositions)
        {
            Flash(position);
            var tile = Kit.Tiles.GetEntity(position);
            map.UpdateTileTypeForce(tile, selected);

            // Lava is left to burn down what it covers.
            if (!isLava)
                map.ClearPlacedOnTile(tile);
        }
    }

    private bool TrySelectTileType(Vector2Short position)
    {
        if (!Kit.Tiles.MapRect.Contains(position))
            return false;

        Kit.Input.ReplaceSelectedTileType(Kit.Tiles.GetEntity(position).tileType);
        return true;
    }
}
