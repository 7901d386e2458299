using Islewright.Units.State;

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

public sealed class ItemCleanSystem(GameContext game, ItemContext items) : ADestroyedReactionSystem(game)
{
    protected override void Release(GameEntity entity)
    {
        foreach (var stack in items.GetEntitiesWithOwner(entity.uid.Value))
            stack.isDestroyed = true;
    }
}

public sealed class RemoveEffectsSystem(GameContext game, EffectContext effects) : ADestroyedReactionSystem(game)
{
    protected override void Release(GameEntity entity)
    {
        foreach (var effect in effects.GetEntitiesWithOwner(entity.uid.Value))
            effect.isDestroyed = true;
    }
}

public sealed class TargetCleaner(GameContext game) : ADestroyedReactionSystem(game)
{
    private readonly GameContext _game = game;

    protected override void Release(GameEntity entity) => _game.ReleaseInteractors(entity);
}
