/*
 * Marks an entity as destroyed at the first run in which game time has reached its DestroyAfter
 * value: with 10, a run at exactly 10 counts.
 */
namespace Islewright.Units.Cleanup;

[Install(ExecutionType.Game, ExecutionPriority.High, 110)]
public sealed class DestroyAfterSystem(GameContext game, ITimeProvider time) : IExecuteSystem
{
    private readonly Group<GameEntity> _doomed = game.GetGroup(GameMatcher.DestroyAfter);

    public void Execute()
    {
        foreach (var entity in _doomed)
        {
            if (entity.destroyAfter.Value <= time.Time)
                entity.isDestroyed = true;
        }
    }
}
