namespace Islewright.Units.Creation;

/// <summary>Lets a newborn unit appear.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 380)]
public sealed class OnUnitSpawnSystem(GameContext game, List<IUnitSpawnStrategy> strategies)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Unit);

    protected override bool Filter(GameEntity entity) => entity is { isUnit: true, isDestroyed: false, isLoaded: false };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var unit in entities)
        {
            unit.ReplaceCurrentAnimation(AnimationKeys.APPEAR);
            StrategyFor(unit.objectType.Value)?.Execute(unit);
        }
    }

    // A walk, not a search with a predicate, which would make a closure for every newborn.
    private IUnitSpawnStrategy? StrategyFor(EObjectType type)
    {
        foreach (var strategy in strategies)
        {
            if (strategy.Type == type)
                return strategy;
        }

        return null;
    }
}
