/*
 * Forms the base for moving entities of one context to and from a state; subclasses choose the
 * entities by a matcher and supply both directions.
 */
using Ecs.Access;

namespace Islewright.Persistence.Access;

public abstract class AEntityAccess<TContext, TEntity, TState, TAccess> : IAccess<TState>
    where TContext : Context<TEntity>
    where TEntity : Entity
{
    protected AEntityAccess(TContext context, IObjectAccess<TEntity, TAccess> objectAccess)
    {
        Context = context;
        ObjectAccess = objectAccess;
        // Runs before the subclass's constructor body, so GetMatcher must not rely on anything set
        // there.
        Group = context.GetGroup(GetMatcher());
    }

    protected TContext Context { get; }
    protected Group<TEntity> Group { get; }
    protected IObjectAccess<TEntity, TAccess> ObjectAccess { get; }

    public abstract void ReadState(TState state);

    public abstract void WriteState(TState state);

    /// <summary>Which entities are saved.</summary>
    protected abstract Matcher<TEntity> GetMatcher();

    protected virtual bool Skip(TEntity entity) => false;

    /// <summary>
    /// Creates a new entity on each call, so rebuilding one state twice gives two entities.
    /// </summary>
    protected TEntity Rebuild(TAccess state)
    {
        var entity = Context.CreateEntity();
        ObjectAccess.SetState(entity, state);
        return entity;
    }
}
