/*
 * Creates event triggers in two steps: a subclass fills a fresh builder, then Create adds the
 * parameter readers for each component type.
 */
using ParametersReaders;

namespace Islewright.Runtime.Triggers;

public interface IEntityEventFactory<out TEventTrigger> : IFactory<TEventTrigger> where TEventTrigger : EventTrigger;

public abstract class AEntityEventFactory<TEventTrigger, TBuilder>(IParameterReaderService parameterReaderService)
    : IEntityEventFactory<TEventTrigger>
    where TEventTrigger : EventTrigger, new()
    where TBuilder : EventTriggerBuilder<TEventTrigger>, new()
{
    public TEventTrigger Create()
    {
        var trigger = InternalCreate(new TBuilder());
        var types = GetComponentTypes();
        // Both arrays share positions: with parameter components [7, 2], slot 0 gets the readers
        // of type 7. The builder has already sized the second array to match.
        for (var i = 0; i < trigger.ParameterComponents.Length; i++)
            trigger.ComponentParameterAccesses[i] =
                parameterReaderService.GetParameterAccesses(types[trigger.ParameterComponents[i]]);
        return trigger;
    }

    protected abstract Type[] GetComponentTypes();

    protected abstract TEventTrigger InternalCreate(TBuilder builder);
}
