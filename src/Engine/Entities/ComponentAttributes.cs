namespace Islewright.Engine.Entities;

/// <summary>The base of the markers that tell the generator which contexts hold a component.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class ContextAttribute(string contextName) : Attribute
{
    public string ContextName => contextName;
}

/// <summary>At most one entity of the context holds this component, and the context offers accessors for it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UniqueAttribute : Attribute;

/// <summary>Gives a component a change event, with its listener interface, listener component and event system.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class ChangeEventAttribute : Attribute
{
    /// <summary>Fires when the component goes, instead of when it is added or replaced.</summary>
    public bool OnRemoval { get; set; }

    /// <summary>Reaches the listeners of every entity in the context, not only those of the changed one.</summary>
    public bool Broadcast { get; set; }

    /// <summary>Is delivered after all other events of its context.</summary>
    public bool Last { get; set; }
}
