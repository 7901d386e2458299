/*
 * Goes through the replaced tiles, looks up by its uid what stands on each, and checks it against
 * the tile's new type. What cannot stay goes to the destroying service, and a building also gives
 * up the tiles of its footprint.
 */
using Core.Utils;
using Islewright.Settlements.Buildings.Config;
using Islewright.World.Occupancy;
using Islewright.World.Placement;
using Islewright.World.Terrain;

namespace Ecs.Map.Systems.Map;

/// <summary>Destroys the plants and buildings whose ground has turned into something they cannot stand on.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 110)]
public sealed class DestroyObjectsOnTileSystem(
    IMapEntityHolder tiles,
    GameContext game,
    IDestroyingVisualizeService destroyingVisualizeService,
    ITileLayersService tileLayers,
    IPlacedOnTileService placedOnTileService,
    IBuildingParametersDatabase buildingParameters) : IExecuteSystem
{
    public void Execute()
    {
        using var replaced = tiles.GetReplaced();
        foreach (var tile in replaced.List)
        {
            // Passes over what is destroyed or has its end set already, as a building may stand on
            // several replaced tiles.
            if (tile.hasPlacedOnTile
                && game.GetEntityWithUid(tile.placedOnTile) is { isDestroyed: false, hasDestroyAfter: false } placed
                && !tileLayers.CanExist(placed.objectType.Value, tile.tileType))
                Destroy(placed);
        }
    }

    private void Destroy(GameEntity placed)
    {
        destroyingVisualizeService.TryVisualizeDestroying(placed);
        if (!placed.objectType.Value.IsBuilding())
            return;

        // The area depends on type and level and is relative to the building: one from 0,0 to 1,1,
        // moved to 10,5, covers 10,5 to 11,6.
        var footprint = buildingParameters.GetPlacementArea(placed.objectType.Value, placed.level.Value);
        placedOnTileService.TryReleaseTiles(RectPoints.Moved(footprint, placed.mapPosition.Value));
    }
}
