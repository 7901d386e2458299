/*
 * Keeps one pooled record of old and new value for each entity whose watched component changed.
 * The base watcher reports changes and destructions; the reactive system reads the records and
 * then clears them, which returns them to the pool. A record must therefore not be kept after the
 * clear.
 */
using Core.Utils.Quicker.Collections;

namespace Islewright.Runtime.Systems.Replaced;

/// <summary>
/// Records, for each entity whose component changed, the value before the first change and the latest one. It follows
/// the entities that are created while it is active, for as long as they live.
/// </summary>
public sealed class ComponentReplacedCollector<TEntity, TComponent, TValue>(
    Context<TEntity> context, int componentIndex, Func<TComponent?, TValue> getter, TValue defaultValue, int eventsPoolCapacity)
    : AComponentWatcher<TEntity>(context, componentIndex), ICollector
    where TEntity : Entity
    where TComponent : class, IComponent
{
    private readonly QuickerStack<ValueReplacedEvent<TValue>> _replacedEventsPool = new(eventsPoolCapacity);
    private readonly Dictionary<TEntity, ValueReplacedEvent<TValue>> _replacedEvents = [];

    public int count => _replacedEvents.Count;

    public Dictionary<TEntity, ValueReplacedEvent<TValue>> GetCollectedEntities() => _replacedEvents;

    public IEnumerable<TCast> GetCollectedEntities<TCast>() where TCast : Entity => _replacedEvents.Keys.Cast<TCast>();

    public void ClearCollectedEntities()
    {
        foreach (var (_, change) in _replacedEvents)
            Recycle(change);
        _replacedEvents.Clear();
    }

    /// <summary>
    /// Last is set only by the first change, Next by each one: 5 to 7 and back to 5 leaves one
    /// record with Last 5 and Next 5.
    /// </summary>
    protected override void OnChanged(TEntity entity, IComponent? previous, IComponent? next)
    {
        if (!_replacedEvents.TryGetValue(entity, out var change))
        {
            change = _replacedEventsPool.Count > 0 ? _replacedEventsPool.Pop() : new(defaultValue, defaultValue);
            change.Last = getter((TComponent?)previous);
            _replacedEvents.Add(entity, change);
        }

        // A removal gives the default without asking the getter, whereas line-up of the first old
        // value does pass null to it.
        change.Next = next is null ? defaultValue : getter((TComponent)next);
    }

    protected override void OnDestroyed(TEntity entity)
    {
        if (_replacedEvents.Remove(entity, out var change))
            Recycle(change);
    }

    private void Recycle(ValueReplacedEvent<TValue> change)
    {
        // Resetting both values keeps the pool from holding on to objects they referred to.
        change.Last = change.Next = defaultValue;
        _replacedEventsPool.Push(change);
    }
}
