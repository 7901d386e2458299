using Core.Utils.Pool;
using Islewright.World.Phenomena;
using Islewright.World.Terrain;

namespace Ecs.Map.Systems.Environment.Grass;

/// <summary>Grass creeps onto bare ground beside it, unless either is scarred by fire.</summary>
public sealed class GrassDistributionSystem(
    IMapEntityHolder tiles,
    ITimeProvider timeProvider,
    ITileLayersDatabase layers,
    IGrassService grassService) : AMapDataBlockSystem(timeProvider)
{
    protected override ListPool<MapEntity>.Reusable GetCollection() => tiles.GetAwake();

    protected override void ProcessEntity(MapEntity tile)
    {
        if (!tile.tileType.IsIn(layers.GrassLayers) || tile.hasBurnt)
            return;

        foreach (var neighbour in tiles.SidesOf(tile.tilePosition))
        {
            if (!neighbour.hasBurnt && grassService.TryPlaceGrass(neighbour))
                return;
        }
    }
}
