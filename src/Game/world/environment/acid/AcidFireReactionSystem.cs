/*
 * Reads the fires removed from the map in this frame and changes the tile under each, if it is
 * acid now.
 */
namespace Ecs.Map.Systems.Environment.Acid;

/// <summary>Acid whose fire has gone out is baked into rock.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 380)]
public sealed class AcidFireReactionSystem(IMapEntityHolder tiles, IMapService mapService) : IExecuteSystem
{
    public void Execute()
    {
        using var extinguished = tiles.GetEntities(map => map.Fires.GetRemovedCollection());
        foreach (var tile in extinguished.List)
        {
            // Fires go out on other ground too, and a tile may have changed its type while it
            // burned.
            if (tile.tileType == ETileType.Acid)
                mapService.UpdateTileType(tile, ETileType.Rock);
        }
    }
}
