using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ecs.Access;
using Ecs.Access.Pool;

namespace Islewright.Persistence.Access;

public abstract class AMultipleEntityAccess<TContext, TEntity, TState, TAccess>(
    TContext context, IObjectAccess<TEntity, TAccess> objectAccess, IPool<TState> memoryPool)
    : AEntityAccess<TContext, TEntity, List<TState>, TAccess>(context, objectAccess)
    where TContext : Context<TEntity>
    where TEntity : Entity
    where TState : TAccess
{
    // Kept from one load to the next: a crowd's array would be made anew on the large-object heap at every load.
    private readonly List<TEntity> _rebuilt = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void ReadState(List<TState> state)
    {
        try
        {
            foreach (var record in state)
                _rebuilt.Add(Rebuild(record));
            OnEntitySetState(CollectionsMarshal.AsSpan(_rebuilt));
        }
        finally
        {
            _rebuilt.Clear();
        }
    }

    public override void WriteState(List<TState> state)
    {
        foreach (var entity in Group)
        {
            if (Skip(entity))
                continue;

            var record = memoryPool.Spawn();
            state.Add(record);
            ObjectAccess.GetState(entity, record);
        }
    }

    /// <summary>Runs once all entities of the kind are rebuilt, so that what reacts to their flags finds every one.</summary>
    protected virtual void OnEntitySetState(ReadOnlySpan<TEntity> entities)
    {
    }
}
