using Islewright.Engine.Scenes;
using Localization.Interfaces;

namespace Localization.Components;

/// <summary>Hands the text of one key to a listener, again after every change of language while it is enabled.</summary>
public sealed class TextLocalization(string key) : Behaviour
{
    private string _key = key;
    private ILocalizationProvider? _provider;
    private Action<string>? _callback;
    private IDisposable? _subscription;

    public bool IsOk => _key.Length > 0;

    [Inject]
    public void Construct(ILocalizationProvider provider) => _provider ??= provider;

    public void Listen(Action<string> callback) => _callback = callback;

    public void Unlisten() => _callback = null;

    /// <summary>The key is the whole name; the domain is not put before it.</summary>
    public void Set(string domain, string key)
    {
        _key = key;
        Refresh();
    }

    protected override void OnEnable()
    {
        _subscription = _provider?.LanguageChangedObservable.Subscribe(_ => Refresh());
        Refresh();
    }

    protected override void OnDisable() => _subscription?.Dispose();

    private void Refresh()
    {
        if (_provider is not null && IsOk)
            _callback?.Invoke(_provider.Find(_key));
    }
}
