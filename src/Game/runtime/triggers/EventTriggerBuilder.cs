/*
 * Gathers the parts of an event trigger through chained calls and assembles them in Build. Each
 * setter replaces what an earlier call to it gave, and the arrays are passed on without copying.
 * TriggerOn must be called before Build, which throws otherwise.
 */
using ParametersReaders;

namespace Islewright.Runtime.Triggers;

public class EventTriggerBuilder<TEventTrigger> where TEventTrigger : EventTrigger, new()
{
    private string _key = "";
    private ComponentTrigger? _componentTrigger;
    private int[] _allOfComponents = [];
    private int[] _noneOfComponents = [];
    private int[] _parameterComponents = [];

    public EventTriggerBuilder<TEventTrigger> EventKey(string key)
    {
        _key = key;
        return this;
    }

    public EventTriggerBuilder<TEventTrigger> TriggerOn(int component, EInvokeCondition condition)
    {
        _componentTrigger = new ComponentTrigger(component, condition);
        return this;
    }

    public EventTriggerBuilder<TEventTrigger> AllOf(params int[] components)
    {
        _allOfComponents = components;
        return this;
    }

    public EventTriggerBuilder<TEventTrigger> NoneOf(params int[] components)
    {
        _noneOfComponents = components;
        return this;
    }

    /// <summary>The components are also required, unless <see cref="AllOf"/> has said otherwise.</summary>
    public EventTriggerBuilder<TEventTrigger> Parameters(params int[] components)
    {
        _parameterComponents = components;
        // Parameters(1, 2) alone also requires 1 and 2. If AllOf(5) was called before or comes
        // after, only 5 is required, and a missing parameter component is then read as null.
        return _allOfComponents.Length == 0 ? AllOf(components) : this;
    }

    /// <summary>
    /// The reader array has one slot for each parameter component but its slots are still null;
    /// AEntityEventFactory fills them.
    /// </summary>
    public virtual TEventTrigger Build() => new()
    {
        Key = _key,
        ComponentTrigger =
            _componentTrigger ?? throw new InvalidOperationException("[EntityEventBuilder] Component trigger not set"),
        AllOfComponents = _allOfComponents,
        NoneOfComponents = _noneOfComponents,
        ParameterComponents = _parameterComponents,
        ComponentParameterAccesses = new List<ParameterAccess>[_parameterComponents.Length],
    };
}
