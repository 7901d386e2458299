using Islewright.Tools.Effects;

namespace Ecs.Map.Systems.Environment.Fire;

/// <summary>Sets alight whatever stands on a tile that has just caught fire.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 180)]
public sealed class FireDistributeOnPlacedObjectSystem(IMapEntityHolder tiles, IEffectService effectService) : IExecuteSystem
{
    public void Execute()
    {
        using var lit = tiles.GetEntities(map => map.Fires.GetAddedCollection());
        foreach (var tile in lit.List)
        {
            if (tile.hasPlacedOnTile)
                effectService.AddEffect(tile.placedOnTile, EEffectType.Burning);
        }
    }
}
