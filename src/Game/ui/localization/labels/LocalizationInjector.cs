using System.Globalization;
using System.Reactive.Disposables;
using System.Reflection;
using Islewright.Ui.Framework.Windows;
using Localization.Interfaces;
using Localization.Signals;

namespace Localization.Impls;

/// <summary>
/// Writes texts into the marked labels of a scene's views. Static labels show their key's text; dynamic ones compose each
/// pattern when it is written. Both follow the language, a dynamic label until its owner writes a plain text into it.
/// </summary>
public sealed class LocalizationInjector(
    IReadOnlyList<IUiView> views,
    IReadOnlyList<ITextAccessStrategy> strategies,
    ILocalizationProvider provider,
    SignalBus signalBus) : ILocalizationInjector, IInitializable, IDisposable
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly List<Localizable> _staticLabels = [];
    private readonly List<Localizable> _dynamicLabels = [];
    private readonly CompositeDisposable _subscriptions = [];
    private bool _isComposing;

    public void Initialize()
    {
        foreach (var view in views)
            Subscribe(view);
        _subscriptions.Add(signalBus.Subscribe<SignalLanguageChanged>(_ => OnChangeLocalization()));
    }

    public void Subscribe(IUiView view)
    {
        foreach (var member in view.GetType().GetMembers(Members))
        {
            if (member.GetCustomAttribute<LocalizationAttribute>() is not { } attribute)
                continue;

            var holder = member is FieldInfo field ? field.GetValue(view) : ((PropertyInfo)member).GetValue(view);
            if (strategies.FirstOrDefault(strategy => strategy.CanAccess(holder)) is { } access)
                Follow(new Localizable(attribute, holder!, access));
        }
    }

    public void Dispose() => _subscriptions.Dispose();

    private void Follow(Localizable label)
    {
        if (!label.Attribute.Dynamic)
        {
            _staticLabels.Add(label);
            Translate(label);
            return;
        }

        _dynamicLabels.Add(label);
        var subscription = label.Access.OnChange(label.Holder).Subscribe(_ => OnWritten(label));
        if (!label.Access.AddTo(subscription, label.Holder))
            _subscriptions.Add(subscription);
        OnWritten(label);
    }

    private void OnChangeLocalization()
    {
        _staticLabels.ForEach(Translate);
        foreach (var label in _dynamicLabels)
        {
            if (label.Pattern is not null)
                Compose(label, label.Pattern);
        }
    }

    private void Translate(Localizable label) => label.Access.SetText(provider.Find(label.Attribute.Key), label.Holder);

    private void OnWritten(Localizable label)
    {
        if (_isComposing)
            return;

        var text = label.Access.GetText(label.Holder);
        label.Pattern = text.IsLocalizationPattern() ? text : null;
        if (label.Pattern is not null)
            Compose(label, label.Pattern);
    }

    private void Compose(Localizable label, string pattern)
    {
        object[] parts =
            [.. pattern.ValuesFromLocalizationPattern().Select(part => provider.Find(part, out var text) ? text : part)];
        var composed = string.Format(CultureInfo.InvariantCulture, provider.Find(label.Attribute.Key), parts);

        // The result may itself look like a pattern, when a name begins with '#'.
        _isComposing = true;
        label.Access.SetText(composed, label.Holder);
        _isComposing = false;
    }

    private sealed class Localizable(LocalizationAttribute attribute, object holder, ITextAccessStrategy access)
    {
        public LocalizationAttribute Attribute => attribute;
        public object Holder => holder;
        public ITextAccessStrategy Access => access;

        /// <summary>What the owner last wrote, kept so that the label can be composed again in another language.</summary>
        public string? Pattern { get; set; }
    }
}
