namespace Islewright.Runtime.Systems.Replaced;

/// <summary>Reacts to a component's changes where the old value matters as much as the new one.</summary>
public abstract class AComponentReplacedReactiveSystem<TEntity, TComponent, TValue> : IReactiveSystem
    where TEntity : Entity
    where TComponent : class, IComponent
{
    private readonly ComponentReplacedCollector<TEntity, TComponent, TValue> _collector;

    protected AComponentReplacedReactiveSystem(Context<TEntity> context, int eventPoolCapacity)
    {
        var index = Array.IndexOf(GetComponentTypes(), typeof(TComponent));
        if (index < 0)
            throw new InvalidOperationException($"[{GetType().Name}] Cannot find component index {typeof(TComponent).Name}");

        _collector = new(context, index, GetValue, GetDefault(), eventPoolCapacity);
        if (AutoActive)
            Activate();
    }

    protected virtual bool AutoActive => true;

    public void Activate() => _collector.Activate();

    public void Deactivate() => _collector.Deactivate();

    public void Clear() => _collector.ClearCollectedEntities();

    public void Execute()
    {
        if (_collector.count == 0)
            return;

        foreach (var (entity, change) in _collector.GetCollectedEntities())
            OnReplaced(entity, change.Last, change.Next);
        Clear();
    }

    protected abstract Type[] GetComponentTypes();

    /// <summary>The value after a removal.</summary>
    protected virtual TValue GetDefault() => default!;

    protected abstract TValue GetValue(TComponent? component);

    /// <summary>Also called when the value changed and changed back within the frame.</summary>
    protected abstract void OnReplaced(TEntity entity, TValue last, TValue next);
}
