namespace ParametersReaders;

/// <summary>Marks a component's field as a named parameter of the events that report the component.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ParameterAttribute(string name) : Attribute
{
    public string Name => name;
}
