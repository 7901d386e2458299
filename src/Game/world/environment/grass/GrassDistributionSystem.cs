/*
 * Lets an awake grass tile seed at most one neighbour in each visit. The grass service decides
 * whether the neighbour takes it, after this rule has ruled out scarred tiles.
 */
using Islewright.World.Phenomena.Ground;
using Islewright.World.Terrain;

namespace Ecs.Map.Systems.Environment.Grass;

/// <summary>Grass creeps onto bare ground beside it, unless either is scarred by fire.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 290)]
public sealed class GrassDistributionSystem(
    IMapEntityHolder tiles,
    ITimeProvider timeProvider,
    ITileLayersDatabase layers,
    IGrassService grassService) : AAwakeTileSystem(tiles, timeProvider)
{
    protected override void ProcessEntity(MapEntity tile)
    {
        if (!tile.tileType.IsIn(layers.GrassLayers) || tile.hasBurnt)
            return;

        foreach (var neighbour in Tiles.SidesOf(tile.tilePosition))
        {
            // The first success ends the turn, so a second bare side waits for a later visit.
            if (!neighbour.hasBurnt && grassService.TryPlaceGrass(neighbour))
                return;
        }
    }
}
