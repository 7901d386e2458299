namespace Islewright.Runtime.Systems;

/// <summary>Follows one component on every entity that is created while the watcher is active.</summary>
public abstract class AComponentWatcher<TEntity> where TEntity : Entity
{
    private readonly Context<TEntity> _context;
    private readonly int _componentIndex;

    // Made once, because the destruction handler is handed to every new entity.
    private readonly ComponentChangedHandler _onChanged;
    private readonly Action<Entity> _onDestroyed;

    // By slot: whether the entity in it was created while the watcher was active, and lives yet.
    private bool[] _followed = [];
    private int _followedCount;
    private bool _isActive;
    private bool _isWatching;

    protected AComponentWatcher(Context<TEntity> context, int componentIndex)
    {
        _context = context;
        _componentIndex = componentIndex;
        _onChanged = Relay;
        _onDestroyed = Forget;
    }

    public void Activate()
    {
        Deactivate();
        _context.EntityCreated += Watch;
        _isActive = true;
        if (!_isWatching)
            _context.WatchComponent(_componentIndex, _onChanged);
        _isWatching = true;
    }

    /// <summary>Follows no new entities; those followed already stay followed until they are destroyed.</summary>
    public void Deactivate()
    {
        _context.EntityCreated -= Watch;
        _isActive = false;
        StopWatchingIfIdle();
    }

    /// <param name="previous">Null when the component was added.</param>
    /// <param name="next">Null when the component was removed.</param>
    protected abstract void OnChanged(TEntity entity, IComponent? previous, IComponent? next);

    protected abstract void OnDestroyed(TEntity entity);

    private void Watch(TEntity entity)
    {
        if (entity.Slot >= _followed.Length)
            Array.Resize(ref _followed, Math.Max(16, entity.Slot * 2));
        _followed[entity.Slot] = true;
        _followedCount++;
        entity.EntityDestroyed += _onDestroyed;
    }

    private void Forget(Entity entity)
    {
        _followed[entity.Slot] = false;
        _followedCount--;
        OnDestroyed((TEntity)entity);
        StopWatchingIfIdle();
    }

    // A watcher of a scope that is gone must not stay with the context for ever.
    private void StopWatchingIfIdle()
    {
        if (!_isWatching || _isActive || _followedCount > 0)
            return;

        _context.UnwatchComponent(_componentIndex, _onChanged);
        _isWatching = false;
    }

    private void Relay(Entity entity, int index, IComponent? previous, IComponent? next)
    {
        if (entity.Slot < _followed.Length && _followed[entity.Slot] && entity.IsEnabled)
            OnChanged((TEntity)entity, previous, next);
    }
}
