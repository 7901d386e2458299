namespace Islewright.Runtime.Systems;

/// <summary>Follows one component on every entity that is created while the watcher is active.</summary>
public abstract class AComponentWatcher<TEntity> where TEntity : Entity
{
    private readonly Context<TEntity> _context;
    private readonly int _componentIndex;

    // Made once, because they are handed to every new entity.
    private readonly ComponentHandler _onAdded;
    private readonly ComponentReplacedHandler _onReplaced;
    private readonly ComponentHandler _onRemoved;
    private readonly Action<Entity> _onDestroyed;

    protected AComponentWatcher(Context<TEntity> context, int componentIndex)
    {
        _context = context;
        _componentIndex = componentIndex;
        _onAdded = (entity, index, component) => Relay(entity, index, null, component);
        _onReplaced = Relay;
        _onRemoved = (entity, index, component) => Relay(entity, index, component, null);
        _onDestroyed = entity => OnDestroyed((TEntity)entity);
    }

    public void Activate()
    {
        Deactivate();
        _context.EntityCreated += Watch;
    }

    public void Deactivate() => _context.EntityCreated -= Watch;

    /// <param name="previous">Null when the component was added.</param>
    /// <param name="next">Null when the component was removed.</param>
    protected abstract void OnChanged(TEntity entity, IComponent? previous, IComponent? next);

    protected abstract void OnDestroyed(TEntity entity);

    private void Watch(TEntity entity)
    {
        entity.ComponentAdded += _onAdded;
        entity.ComponentReplaced += _onReplaced;
        entity.ComponentRemoved += _onRemoved;
        entity.EntityDestroyed += _onDestroyed;
    }

    private void Relay(Entity entity, int index, IComponent? previous, IComponent? next)
    {
        if (index == _componentIndex && entity.IsEnabled)
            OnChanged((TEntity)entity, previous, next);
    }
}
