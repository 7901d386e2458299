using Core.Utils.Pool;

namespace Islewright.Runtime.Systems;

/// <summary>Destroys, at the end of the frame, the entities that were flagged for it.</summary>
public sealed class DestroyedCleaner<TContext, TEntity>(TContext context, Matcher<TEntity> matcher) : ICleanupSystem
    where TContext : Context<TEntity>
    where TEntity : Entity
{
    private static readonly ListPool<TEntity> EntityListPool = ListPool<TEntity>.Instance;

    private readonly Group<TEntity> _group = context.GetGroup(matcher);

    public void Cleanup()
    {
        if (_group.Count == 0)
            return;

        using var lease = EntityListPool.Obtain();
        foreach (var entity in _group.GetEntities(lease.List))
            entity.Destroy();
    }
}
