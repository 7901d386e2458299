namespace ParametersReaders;

/// <summary>Marks a component's field as a named parameter of the events that report the component.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ParameterAttribute(string name) : Attribute
{
    public string Name => name;
}

public abstract class ParameterAccess(string name)
{
    public string Name => name;

    public abstract object? GetValue(object obj);
}

public interface IParameterReader
{
    List<ParameterAccess> GetParametersAccess(Type type);
}

public interface IParameterReaderService
{
    /// <summary>What every bound reader finds on the type, reader by reader.</summary>
    List<ParameterAccess> GetParameterAccesses(Type type);
}
