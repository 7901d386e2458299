namespace Ecs.Map.Systems.Environment.Lava;

/// <summary>When its time is up, orange lava turns red and red lava sets into a hill.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 120)]
public sealed class LavaCoolingSystem(IMapEntityHolder tiles, IMapService mapService) : IExecuteSystem
{
    public void Execute()
    {
        using var expired = tiles.GetEntities(map => map.Timeouts.GetRemovedCollection());
        foreach (var tile in expired.List)
        {
            if (tile.tileType == ETileType.RedLava)
                mapService.UpdateTileType(tile, ETileType.Hill);
            else if (tile.tileType == ETileType.OrangeLava)
                mapService.UpdateTileType(tile, ETileType.RedLava);
        }
    }
}
