/*
 * Turns the reports of a proxy into signals on the bus, each wrapping the message unchanged, so
 * listeners need no reference to the proxy.
 */
using Proxifier;

namespace Core.Proxifier;

public sealed record SignalMethodBefore(IMethodMessage MethodMessage);

public sealed record SignalMethodAfter(IReturnMessage ReturnMessage);

public sealed class ProxyNotifier(SignalBus signalBus) : INotifier
{
    public void Before(IMethodMessage message) => signalBus.Fire(new SignalMethodBefore(message));

    public void After(IReturnMessage message) => signalBus.Fire(new SignalMethodAfter(message));
}
