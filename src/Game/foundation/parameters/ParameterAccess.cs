/*
 * Pairs a parameter's name with a way to read its value from an object.
 */
namespace ParametersReaders;

public abstract class ParameterAccess(string name)
{
    public string Name => name;

    public abstract object? GetValue(object obj);
}
