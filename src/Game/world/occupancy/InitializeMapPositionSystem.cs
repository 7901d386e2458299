using System.Runtime.InteropServices;

namespace Islewright.World.Occupancy;

/// <summary>Enters entities into the index that were given their tile directly.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 490)]
public sealed class InitializeMapPositionSystem(GameContext game, IObjectsOnMapService objectsOnMapService)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.MapPosition.Added());

    protected override bool Filter(GameEntity entity) => entity.hasMapPosition && !entity.isDestroyed;

    protected override void Execute(List<GameEntity> entities)
    {
        // Nearly all were moved to their tile a frame ago, and have left the cache since: fetched a few entities ahead, the
        // misses of their tiles overlap.
        var entered = CollectionsMarshal.AsSpan(entities);
        for (var i = 0; i < entered.Length; i++)
        {
            CacheHint.FetchAhead(entered, i, GameComponentsLookup.MapPosition);
            objectsOnMapService.Add(entered[i].mapPosition.Value, entered[i]);
        }
    }
}
