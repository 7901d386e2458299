/*
 * Reacts to changed health by raising the Dead flag, on which other systems such as
 * DisableAiFromDeadSystem act in turn.
 */
namespace Islewright.Units.Death;

/// <summary>The one step that turns lost health into death.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 390)]
public sealed class LowAnimalHealthSystem(GameContext game) : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Health);

    /// <summary>
    /// Exactly 0 counts as death, and a unit already dead is passed over, so further wounds do not
    /// mark it again.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity is { isAnimal: true, hasHealth: true, isDead: false, isDestroyed: false, health.Value: <= 0 };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var unit in entities)
            unit.isDead = true;
    }
}
