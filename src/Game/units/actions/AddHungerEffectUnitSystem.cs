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
        foreach (var unit in entities)
            effects.AddEffect(unit.uid.Value, EEffectType.Hunger);
    }
}
