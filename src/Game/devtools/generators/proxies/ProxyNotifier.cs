using Proxifier;

namespace Core.Proxifier;

public sealed record SignalMethodBefore(IMethodMessage MethodMessage);

public sealed record SignalMethodAfter(IReturnMessage ReturnMessage);

public sealed class ProxyNotifier(SignalBus signalBus) : INotifier
{
    public void Before(IMethodMessage message) => signalBus.Fire(new SignalMethodBefore(message));

    public void After(IReturnMessage message) => signalBus.Fire(new SignalMethodAfter(message));
}

public static class ProxyBindExtensions
{
    /// <summary>Gives every consumer of the interface the proxy, and the proxy alone the implementation.</summary>
    public static void BindProxy<TInterface, TClass, TProxy>(this Container container)
        where TClass : TInterface where TProxy : TInterface
    {
        container.BindInterfaces<TClass>().OnlyFor<TProxy>();
        container.Bind<TInterface, TProxy>();
    }
}
