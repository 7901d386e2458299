/*
 * Ties a kind of entity that may exist once to a single save record: loading rebuilds one entity
 * and passes it to a hook, and saving fills the caller's record from the group's only member.
 */
using Ecs.Access;

namespace Islewright.Persistence.Access;

public abstract class ASingleEntityAccess<TContext, TEntity, TState, TAccess>(
    TContext context, IObjectAccess<TEntity, TAccess> objectAccess)
    : AEntityAccess<TContext, TEntity, TState, TAccess>(context, objectAccess)
    where TContext : Context<TEntity>
    where TEntity : Entity
    where TState : TAccess
{
    public override void ReadState(TState state) => OnEntitySetState(Rebuild(state));

    public override void WriteState(TState state)
    {
        if (Group.Count > 1)
            throw new InvalidOperationException("[ASingleEntityAccess] Has more one entity.");
        // With no entity, or one that is skipped, the record stays as the caller passed it.
        if (Group.Count == 1 && !Skip(Group[0]))
            ObjectAccess.GetState(Group[0], state);
    }

    protected virtual void OnEntitySetState(TEntity entity)
    {
    }
}
