using System.Runtime.InteropServices;
using Islewright.Tools.Effects;

namespace Islewright.Units.Actions;

/// <summary>Starts the hunger of every new unit that has a stomach.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 580)]
public sealed class AddHungerEffectUnitSystem(GameContext game, IEffectService effects)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Unit);

    protected override bool Filter(GameEntity entity) =>
        entity is { isUnit: true, isDestroyed: false, isDead: false, hasMaxHunger: true, maxHunger.Value: > 0 };

    protected override void Execute(List<GameEntity> entities)
    {
        // A loaded crowd comes all at once, long out of the cache: fetched a few units ahead, the misses overlap.
        var units = CollectionsMarshal.AsSpan(entities);
        for (var i = 0; i < units.Length; i++)
        {
            CacheHint.FetchAhead(units, i, GameComponentsLookup.Uid);
            effects.AddEffect(units[i].uid.Value, EEffectType.Hunger);
        }
    }
}
