namespace Islewright.Runtime.Systems;

/// <summary>A reactive system that works on the fixed step instead of once a frame.</summary>
public abstract class FixedReactiveSystem<TEntity> : IReactiveSystem, IFixedSystem where TEntity : Entity
{
    private readonly ICollector<TEntity> _collector;
    private readonly ReactivePass<TEntity> _pass;
    private readonly List<TEntity> _buffer = [];

    protected FixedReactiveSystem(Context<TEntity> context)
    {
        _collector = GetTrigger(context);
        _pass = new ReactivePass<TEntity>(Filter, Execute);
    }

    protected FixedReactiveSystem(ICollector<TEntity> collector)
    {
        _collector = collector;
        _pass = new ReactivePass<TEntity>(Filter, Execute);
    }

    public void Activate() => _collector.Activate();

    public void Deactivate() => _collector.Deactivate();

    public void Clear() => _collector.ClearCollectedEntities();

    // It stands in the execute list only so that a reset finds and deactivates it.
    public void Execute()
    {
    }

    public void Fixed()
    {
        if (_collector.count != 0)
            _pass.Run(_collector, _buffer);
    }

    public override string ToString() => $"ReactiveSystem({GetType().Name})";

    protected abstract ICollector<TEntity> GetTrigger(Context<TEntity> context);

    protected abstract bool Filter(TEntity entity);

    protected abstract void Execute(List<TEntity> entities);
}
