namespace Ecs.Map.Systems.Environment.Lava;

/// <summary>Starts the cooling time of every tile that has just become red or orange lava. Yellow lava never cools.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 370)]
public sealed class LavaTimeoutSetSystem(IMapEntityHolder tiles, ITimeProvider timeProvider) : IExecuteSystem
{
    public void Execute()
    {
        using var replaced = tiles.GetReplaced();
        foreach (var tile in replaced.List)
        {
            if (tile.tileType is ETileType.RedLava or ETileType.OrangeLava)
                tile.ReplaceTimeout(timeProvider.Time + ConstantValues.Tiles.LAVA_COOLING_TIME);
            else if (tile.tileType == ETileType.YellowLava)
                tile.RemoveTimeout();
        }
    }
}
