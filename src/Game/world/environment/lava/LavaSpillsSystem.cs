using Islewright.World.Terrain;

namespace Ecs.Map.Systems.Environment.Lava;

/// <summary>
/// Yellow lava wanders through orange lava until it reaches the edge of the flow, and is used up widening it.
/// Hemmed in by hills and rock it sleeps, until a change beside it wakes it again.
/// </summary>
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
        if (!CanFlowInto(target))
        {
            if (!HasWayOut(tile))
                tile.SetSleep(true);
            return;
        }

        mapService.UpdateTileType(tile, ETileType.OrangeLava);
        mapService.UpdateTileType(target, Flooded(target.tileType));
    }

    private static bool CanFlowInto(MapEntity tile) => tile != MapEntity.Empty && tile.tileType < ETileType.YellowLava;

    private bool HasWayOut(MapEntity tile)
    {
        foreach (var side in Tiles.SidesOf(tile.tilePosition))
        {
            if (CanFlowInto(side))
                return true;
        }

        return false;
    }

    private ETileType Flooded(ETileType type) =>
        type == ETileType.OrangeLava ? ETileType.YellowLava
        : tileLayers.IsWaterLayer(type) ? ETileType.Hill
        : ETileType.OrangeLava;
}
