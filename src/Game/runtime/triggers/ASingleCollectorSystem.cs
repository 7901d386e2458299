namespace Islewright.Runtime.Triggers;

/// <summary>Owns a shared collector, and empties it only in the cleanup phase, when every consumer has seen it.</summary>
public abstract class ASingleCollectorSystem<TEntity> : IReactiveSystem, ICleanupSystem, IDisposeSystem, ISingleCollector<TEntity>
    where TEntity : Entity
{
    private readonly CustomCollector<TEntity> _collector;
    private readonly List<TEntity> _collected = [];
    private CollectedEntities? _collectedEntities;

    protected ASingleCollectorSystem(Context<TEntity> context) =>
        _collector = new CustomCollector<TEntity>(context, GetTrigger());

    public int Count => _collector.count;

    public ICollectedEntities<TEntity> Collected
    {
        get
        {
            if (_collectedEntities is { IsDisposed: false })
                throw new InvalidOperationException($"[{GetType().Name}] ");

            _collected.AddRange(_collector.collectedEntities);
            _collected.ForEach(entity => entity.Retain());
            return _collectedEntities = new CollectedEntities(_collected);
        }
    }

    public void Activate() => _collector.Activate();

    public void Deactivate() => _collector.Deactivate();

    public void Clear() => _collector.ClearCollectedEntities();

    // It stands in the execute list only so that a reset finds and deactivates it.
    void IExecuteSystem.Execute()
    {
    }

    public void Cleanup() => Clear();

    public void Dispose() => Clear();

    protected abstract ComponentTrigger GetTrigger();

    private sealed class CollectedEntities(List<TEntity> entities) : ICollectedEntities<TEntity>
    {
        public List<TEntity> Entities => entities;

        public bool IsDisposed { get; private set; }

        public void Dispose()
        {
            // The list may be on loan to a later handle by now.
            if (IsDisposed)
                return;

            entities.ForEach(entity => entity.Release());
            entities.Clear();
            IsDisposed = true;
        }
    }
}
