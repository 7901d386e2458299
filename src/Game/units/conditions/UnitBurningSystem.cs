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
        foreach (var unit in entities)
        {
            var tile = tiles.GetEntity(unit.mapPosition.Value);
            if (tile.hasFire && tile.fire != 0 && !effects.HasEffect(unit.uid.Value, EEffectType.Burning))
                effects.AddEffect(unit.uid.Value, EEffectType.Burning);
        }
    }
}
