/*
 * Reacts to the Dead flag by stopping the unit's brain, which stays on the entity as a component.
 */
namespace Islewright.Units.Death;

[Install(ExecutionType.Game, ExecutionPriority.Normal, 840)]
public sealed class DisableAiFromDeadSystem(GameContext game) : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Dead);

    /// <summary>
    /// Tested when the collected entities are handled, as one may have been destroyed since its
    /// flag changed.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity is { hasBrain: true, isDead: true, isDestroyed: false };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var unit in entities)
            unit.isBrainStopped = true;
    }
}
