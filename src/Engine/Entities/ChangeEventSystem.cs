namespace Islewright.Engine.Entities;

/// <summary>
/// Delivers one change event. Callbacks may subscribe and unsubscribe freely: delivery walks snapshots, and passes over a
/// listener that has left since.
/// </summary>
/// <param name="listenerIndex">The index of the event's listener component.</param>
/// <param name="audience">
/// The listening entities of a broadcast event; null when only the changed entity's listeners hear.
/// </param>
public abstract class ChangeEventSystem<TEntity, TListener, TValue>(
    Context<TEntity> context, int listenerIndex, Matcher<TEntity>? audience) : ReactiveSystem<TEntity>(context)
    where TEntity : Entity
{
    private readonly Group<TEntity>? _listeners = audience is null ? null : context.GetGroup(audience);
    private readonly List<TEntity> _holderSnapshot = [];
    private readonly List<TListener> _listenerSnapshot = [];

    protected abstract TValue Read(TEntity entity);

    protected abstract void Notify(TListener listener, TEntity entity, TValue value);

    protected sealed override void Execute(List<TEntity> entities)
    {
        foreach (var entity in entities)
        {
            // A callback for an earlier entity may have undone this one's change.
            if (!Filter(entity))
                continue;

            var value = Read(entity);
            if (_listeners is null)
            {
                Deliver(entity, entity, value);
                continue;
            }

            foreach (var holder in _listeners.GetEntities(_holderSnapshot))
                Deliver(holder, entity, value);
        }
    }

    private void Deliver(TEntity holder, TEntity changed, TValue value)
    {
        if (ListenersOf(holder) is not { } listeners)
            return;

        if (listeners.Count == 1)
        {
            Notify(listeners[0], changed, value);
            return;
        }

        _listenerSnapshot.Clear();
        _listenerSnapshot.AddRange(listeners);
        foreach (var listener in _listenerSnapshot)
        {
            if (ListenersOf(holder)?.Contains(listener) == true)
                Notify(listener, changed, value);
        }
    }

    private List<TListener>? ListenersOf(TEntity holder) =>
        ((ListenerComponent<TListener>?)holder.FindComponent(listenerIndex))?.value;
}
