namespace Islewright.Engine.Entities;

/// <summary>Works once a frame on the entities that met its trigger since the last run and pass its filter now.</summary>
public abstract class ReactiveSystem<TEntity> : IReactiveSystem where TEntity : Entity
{
    private readonly ICollector<TEntity> _collector;
    private readonly ReactivePass<TEntity> _pass;
    private readonly List<TEntity> _buffer = [];

    protected ReactiveSystem(Context<TEntity> context)
    {
        _collector = GetTrigger(context);
        _pass = new ReactivePass<TEntity>(Filter, Execute);
    }

    public virtual void Activate() => _collector.Activate();

    public virtual void Deactivate() => _collector.Deactivate();

    public void Clear() => _collector.ClearCollectedEntities();

    public void Execute()
    {
        if (_collector.count == 0)
            return;

        if (WouldDoNothing)
            _collector.ClearCollectedEntities();
        else
            _pass.Run(_collector, _buffer);
    }

    public override string ToString() => $"ReactiveSystem({GetType().Name})";

    protected abstract ICollector<TEntity> GetTrigger(Context<TEntity> context);

    /// <summary>
    /// True while a run would change nothing, whatever was collected; the collected are then let go without being filtered.
    /// </summary>
    protected virtual bool WouldDoNothing => false;

    protected abstract bool Filter(TEntity entity);

    protected abstract void Execute(List<TEntity> entities);
}
