namespace Islewright.Units.Cleanup;

/// <summary>Lets go of something that an entity held, in the frame in which it is destroyed.</summary>
public abstract class ADestroyedReactionSystem(GameContext game) : AReactiveSystemWithPool<GameEntity>(game)
{
    protected sealed override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Destroyed);

    protected override bool Filter(GameEntity entity) => entity.isDestroyed;

    protected sealed override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            Release(entity);
    }

    protected abstract void Release(GameEntity entity);
}
