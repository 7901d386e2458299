namespace Islewright.Ui.Inspection;

/// <summary>The listeners that a window has put on one entity, to be taken off together.</summary>
public sealed class EntityWatch
{
    private readonly List<IDisposable> _listeners = [];
    private Entity? _entity;

    public void Start(Entity entity)
    {
        Stop();
        _entity = entity;
        entity.EntityDestroyed += Forget;
    }

    public void Follow<TListener>(TListener listener, Action<TListener> add, Action<TListener, bool> remove) =>
        _listeners.Add(listener.Listen(add, remove));

    public void Stop()
    {
        _listeners.ForEach(listener => listener.Dispose());
        if (_entity is not null)
            Forget(_entity);
    }

    // A destroyed entity has lost its listeners, and its object may soon be somebody else.
    private void Forget(Entity entity)
    {
        entity.EntityDestroyed -= Forget;
        _listeners.Clear();
        _entity = null;
    }
}
