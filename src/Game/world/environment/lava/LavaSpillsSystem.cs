using Islewright.World.Terrain;

namespace Ecs.Map.Systems.Environment.Lava;

/// <summary>Yellow lava wanders through orange lava until it reaches the edge of the flow, and is used up widening it.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 250)]
public sealed class LavaSpillsSystem(
    IMapService mapService,
    IMapEntityHolder tiles,
    ITileLayersService tileLayers,
    ITimeProvider timeProvider,
    IRandomProvider randomProvider) : AAwakeTileSystem(tiles, timeProvider)
{
    protected override void ProcessEntity(MapEntity tile)
    {
        if (tile.tileType != ETileType.YellowLava)
            return;

        var sides = ConstantValues.DistributionDirections;
        var target = Tiles.GetEntityOrEmpty(tile.tilePosition + sides[randomProvider.Range(sides.Length)]);
        if (target == MapEntity.Empty || target.tileType >= ETileType.YellowLava)
            return;

        mapService.UpdateTileType(tile, ETileType.OrangeLava);
        mapService.UpdateTileType(target, Flooded(target.tileType));
    }

    private ETileType Flooded(ETileType type) =>
        type == ETileType.OrangeLava ? ETileType.YellowLava
        : tileLayers.IsWaterLayer(type) ? ETileType.Hill
        : ETileType.OrangeLava;
}
