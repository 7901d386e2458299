/*
 * Works through the replaced tiles and lowers the land around those that are now acid, so acid
 * acts when it arrives and not for as long as it lies there.
 */
using Islewright.World.Terrain;

namespace Ecs.Map.Systems.Environment.Acid;

/// <summary>Fresh acid eats one layer off the land at its sides.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 360)]
public sealed class AcidReactionSystem(IMapService mapService, IMapEntityHolder tiles, ITileLayersService tileLayers)
    : IExecuteSystem
{
    public void Execute()
    {
        using var replaced = tiles.GetReplaced();
        foreach (var tile in replaced.List)
        {
            if (tile.tileType != ETileType.Acid)
                continue;

            foreach (var neighbour in tiles.SidesOf(tile.tilePosition))
            {
                // Land between two fresh acid tiles is visited twice, and loses two layers if what
                // the first visit leaves still corrodes.
                if (Corrodes(neighbour.tileType))
                    mapService.ChangeTileLevel(neighbour, -1);
            }
        }
    }

    private bool Corrodes(ETileType type) =>
        type != ETileType.Acid && !tileLayers.IsWaterLayer(type) && !tileLayers.IsWaterGroundLayer(type);
}
