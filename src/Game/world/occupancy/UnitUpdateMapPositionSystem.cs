using System.Runtime.InteropServices;
using Islewright.Units.State;

namespace Islewright.World.Occupancy;

/// <summary>Makes a creature react to the tile that it has entered.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 480)]
public sealed class UnitUpdateMapPositionSystem(GameContext game, IUnitStateService unitStateService)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.MapPosition.Added());

    protected override bool Filter(GameEntity entity) => entity is { isUnit: true, hasMapPosition: true, isDestroyed: false };

    protected override void Execute(List<GameEntity> entities)
    {
        // The creatures that reached another tile a frame ago have left the cache since: fetched a few creatures ahead, the
        // misses of the tile and kind that a reaction reads first overlap.
        var units = CollectionsMarshal.AsSpan(entities);
        for (var i = 0; i < units.Length; i++)
        {
            CacheHint.FetchAhead(units, i, GameComponentsLookup.MapPosition, GameComponentsLookup.ObjectType);
            unitStateService.TileChange(units[i], units[i].mapPosition.Value);
        }
    }
}
