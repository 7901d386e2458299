using System.Reflection;

namespace Proxifier;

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
