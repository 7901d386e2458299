using Islewright.World.Occupancy;

namespace Islewright.Units.Death;

/// <summary>Lets a plant or a building collapse when its health is gone.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 780)]
public sealed class LowHealthSystem(GameContext game, IDestroyingVisualizeService destroying)
    : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Health);

    // The kind first: it is read from the entity itself, where the health is a component apart, and nearly all that a
    // loaded crowd's health brings are creatures.
    protected override bool Filter(GameEntity entity) =>
        (entity.isBuilding || entity.isPlant)
        && entity is { hasHealth: true, isDestroyed: false, hasDestroyAfter: false, health.Value: <= 0 };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            destroying.TryVisualizeDestroying(entity);
    }
}
