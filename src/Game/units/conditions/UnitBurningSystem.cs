using System.Runtime.InteropServices;
using Islewright.Tools.Effects;

namespace Islewright.Units.Conditions;

/// <summary>Sets fire to a unit that steps onto a burning tile.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 630)]
public sealed class UnitBurningSystem(GameContext game, IMapEntityHolder tiles, IEffectService effects)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.MapPosition);

    protected override bool Filter(GameEntity entity) => entity is { isUnit: true, hasMapPosition: true, isDestroyed: false };

    protected override void Execute(List<GameEntity> entities)
    {
        // Every walker that stepped, and a loaded crowd all at once: fetched a few units ahead, the misses overlap.
        var units = CollectionsMarshal.AsSpan(entities);
        for (var i = 0; i < units.Length; i++)
        {
            CacheHint.FetchAhead(units, i, GameComponentsLookup.MapPosition);
            var unit = units[i];
            var tile = tiles.GetEntity(unit.mapPosition.Value);
            if (tile.hasFire && tile.fire != 0 && !effects.HasEffect(unit.uid.Value, EEffectType.Burning))
                effects.AddEffect(unit.uid.Value, EEffectType.Burning);
        }
    }
}
