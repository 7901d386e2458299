namespace Islewright.Engine.Injection;

public static class SignalBindings
{
    /// <summary>Declares the signal on the scope's bus, which an earlier installer has bound.</summary>
    public static void DeclareSignal<T>(this Container container, object? identifier = null, bool optionalSubscriber = false) =>
        container.Resolve<SignalBus>().Declare<T>(identifier, optionalSubscriber);
}
