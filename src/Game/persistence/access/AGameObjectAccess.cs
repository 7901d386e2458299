using Ecs.Access;
using Ecs.Access.Pool;

namespace Islewright.Persistence.Access;

/// <summary>
/// The objects of the game context that one flag marks. They come back flagged as loaded and in need of a view.
/// </summary>
public abstract class AGameObjectAccess<TState, TAccess>(
    GameContext context, IObjectAccess<GameEntity, TAccess> access, IPool<TState> pool)
    : AMultipleEntityAccess<GameContext, GameEntity, TState, TAccess>(context, access, pool)
    where TState : TAccess
{
    protected abstract Matcher<GameEntity> Kind { get; }

    protected abstract void MarkKind(GameEntity entity);

    protected sealed override Matcher<GameEntity> GetMatcher() => Kind.NoneOf(GameMatcher.Destroyed);

    protected sealed override void OnEntitySetState(ReadOnlySpan<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            MarkKind(entity);
            entity.isInstantiated = true;
            entity.isLoaded = true;
        }
    }
}
