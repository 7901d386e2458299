using System.Reflection;

namespace Proxifier;

/// <summary>Asks the proxy generator for a wrapper of this interface, whose methods must differ in name.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ProxyAttribute : Attribute;

/// <summary>Told of every call that goes through a proxy.</summary>
public interface INotifier
{
    void Before(IMethodMessage message);

    void After(IReturnMessage message);
}

public interface IMethodMessage
{
    MethodInfo MethodInfo { get; }
    object?[] Args { get; }
}

public interface IReturnMessage : IMethodMessage
{
    object? ReturnValue { get; }
}
