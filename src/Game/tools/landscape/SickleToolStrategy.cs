/*
 * Handles ground and plants separately for each tile under the brush: grass drops one layer, and a
 * bush standing there goes to the destroying service.
 */
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Families;
using Islewright.World.Occupancy;
using Islewright.World.Terrain;

namespace Islewright.Tools.Landscape;

/// <summary>Mows grass down to its ground and cuts bushes.</summary>
public sealed class SickleToolStrategy(
    BrushToolKit kit, GameContext game, IDestroyingVisualizeService destroying, ITileLayersService layers, IMapService map)
    : AInterruptionToolStrategy(kit)
{
    public override EToolType Type => EToolType.Sickle;

    protected override void InternalModifyTiles(
        Vector3 worldPoint, int brushSize, Brush brush, List<Vector2Short> tilePositions)
    {
        foreach (var position in tilePositions)
        {
            var tile = Kit.Tiles.GetEntity(position);
            // Only tiles that are not grass are flashed here; a grass tile gets the level change
            // instead.
            if (layers.IsGrassLayer(tile.tileType))
                map.ChangeTileLevel(tile, -1);
            else
                Flash(position);

            // Runs after either branch, so a bush is cut on grass and on bare ground alike. An
            // empty tile or another kind of entity fails the pattern and is left standing.
            if (game.GetPlacedOn(tile) is { isBush: true } bush)
                destroying.TryVisualizeDestroying(bush);
        }
    }
}
