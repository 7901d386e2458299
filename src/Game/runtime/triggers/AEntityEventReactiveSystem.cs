/*
 * Listens for component changes and reports each matching trigger with its entity and parameter
 * values. The factories run once, at construction, and their triggers are grouped so that each
 * distinct ComponentTrigger has one collector. Changes gather there until Execute tests the
 * entities, raises the events and empties the collector.
 */
namespace Islewright.Runtime.Triggers;

/// <summary>Turns component changes into named events. Triggers that wait for the same change share one collector.</summary>
public abstract class AEntityEventReactiveSystem<TEntity, TEventTrigger>(
    Context<TEntity> context, IReadOnlyList<IEntityEventFactory<TEventTrigger>> eventFactories) : IReactiveSystem
    where TEntity : Entity
    where TEventTrigger : EventTrigger
{
    /// <summary>
    /// Grouping needs the same component and exactly the same flags: Added and Added with Removed
    /// on one component get two collectors. Each collector activates itself when constructed.
    /// </summary>
    private readonly List<EntityEventListener> _eventListeners =
    [
        .. eventFactories
            .Select(factory => factory.Create())
            .GroupBy(trigger => trigger.ComponentTrigger)
            .Select(shared => new EntityEventListener(shared.Key, [.. shared], new(context, shared.Key))),
    ];

    public void Activate() => _eventListeners.ForEach(listener => listener.Collector.Activate());

    public void Deactivate() => _eventListeners.ForEach(listener => listener.Collector.Deactivate());

    public void Clear() => _eventListeners.ForEach(listener => listener.Collector.ClearCollectedEntities());

    public void Execute()
    {
        foreach (var (_, triggers, collector) in _eventListeners)
        {
            foreach (var entity in collector.collectedEntities)
            {
                foreach (var trigger in triggers)
                {
                    // The match uses the components the entity has now, not those it had at the
                    // change.
                    if (trigger.Match(entity))
                        OnEventTrigger(trigger, entity, ReadParameters(trigger, entity));
                }
            }

            // Cleared only after all triggers of the group have seen every entity, since they
            // share the set.
            collector.ClearCollectedEntities();
        }
    }

    protected abstract void OnEventTrigger(TEventTrigger trigger, TEntity entity, Dictionary<string, object?> parameters);

    private static Dictionary<string, object?> ReadParameters(TEventTrigger trigger, TEntity entity)
    {
        var parameters = new Dictionary<string, object?>();
        // Zip pairs components with readers by position, so both must keep the order of
        // ParameterComponents.
        foreach (var (component, accesses) in trigger.GetParameterComponents(entity).Zip(trigger.ComponentParameterAccesses))
        {
            // An absent component still yields its names, with null values. Add throws if two
            // parameters share a name.
            foreach (var access in accesses)
                parameters.Add(access.Name, component is null ? null : access.GetValue(component));
        }

        return parameters;
    }

    private sealed record EntityEventListener(
        ComponentTrigger Trigger, List<TEventTrigger> EventTriggers, CustomCollector<TEntity> Collector);
}
