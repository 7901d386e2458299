/*
 * Collects entities by their latest change to one component, as reported by the base watcher. Each
 * entity in the set is retained once and released when it is dropped, cleared or destroyed, so
 * additions and removals must keep those calls paired.
 */
namespace Islewright.Runtime.Triggers;

/// <summary>Holds the entities whose latest event on one component met the trigger's conditions.</summary>
public sealed class CustomCollector<TEntity> : AComponentWatcher<TEntity>, ICollector where TEntity : Entity
{
    private readonly ComponentTrigger _componentTrigger;

    public CustomCollector(Context<TEntity> context, ComponentTrigger trigger) : base(context, trigger.Component)
    {
        _componentTrigger = trigger;
        // Comes after the trigger is stored, because OnChanged reads it.
        Activate();
    }

    public HashSet<TEntity> collectedEntities { get; } = [];

    public int count => collectedEntities.Count;

    public bool IsSameCondition(ComponentTrigger trigger) => trigger == _componentTrigger;

    public IEnumerable<TCast> GetCollectedEntities<TCast>() where TCast : Entity => collectedEntities.Cast<TCast>();

    public void ClearCollectedEntities()
    {
        foreach (var entity in collectedEntities)
            entity.Release();
        collectedEntities.Clear();
    }

    protected override void OnChanged(TEntity entity, IComponent? previous, IComponent? next)
    {
        var condition = (previous, next) switch
        {
            (null, _) => EInvokeCondition.Added,
            (_, null) => EInvokeCondition.Removed,
            _ => EInvokeCondition.Replace,
        };
        // A change outside the flags also takes back an earlier hit: with Added alone, an add
        // followed by a replace leaves the entity out.
        if ((_componentTrigger.Condition & condition) == 0)
            Drop(entity);
        else if (collectedEntities.Add(entity))
            entity.Retain();
    }

    protected override void OnDestroyed(TEntity entity) => Drop(entity);

    private void Drop(TEntity entity)
    {
        // Releases only if the entity was in the set, so a drop without a hit does not upset the
        // count.
        if (collectedEntities.Remove(entity))
            entity.Release();
    }
}
