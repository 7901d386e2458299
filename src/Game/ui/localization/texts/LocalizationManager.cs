/*
 * Passes lookups on to the provider and turns the language signal into plain callbacks, keeping
 * each subscription under its callback so that Unlisten can end it.
 */
using Localization.Interfaces;
using Localization.Signals;

namespace Localization.Impls;

/// <summary>Localization for callers that want plain callbacks instead of streams.</summary>
public interface ILocalization
{
    string Find(string domainKey);

    string Find(string domain, string key);

    void Listen(Action callback);

    void Unlisten(Action callback);
}

public sealed class LocalizationManager(ILocalizationProvider provider, SignalBus signalBus) : ILocalization
{
    private readonly Dictionary<Action, IDisposable> _listeners = [];

    public string Find(string domainKey) => provider.Find(domainKey);

    public string Find(string domain, string key) => provider.Find(domain, key);

    public void Listen(Action callback)
    {
        // Listening again with an equal callback adds nothing, so it runs once a change and a
        // single Unlisten ends it.
        if (!_listeners.ContainsKey(callback))
            _listeners[callback] = signalBus.Subscribe<SignalLanguageChanged>(_ => callback());
    }

    public void Unlisten(Action callback)
    {
        // A callback that was never registered is ignored.
        if (_listeners.Remove(callback, out var subscription))
            subscription.Dispose();
    }
}
