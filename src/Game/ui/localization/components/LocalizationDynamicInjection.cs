using Islewright.Engine.Scenes;
using Islewright.Ui.Framework.Windows;
using Localization.Interfaces;

namespace Localization.Components;

/// <summary>Has the view on its object localized although the container does not know it: a nested view or a list item.</summary>
public sealed class LocalizationDynamicInjection : Behaviour
{
    [Inject]
    public Lazy<ILocalizationInjector>? Injector { get; init; }

    // Not at once: the injector needs every bound view, and one of them is being made right now.
    protected override void OnCreate() => Stage.Streams.NextFrame().Subscribe(_ => Subscribe()).AddTo(this);

    private void Subscribe()
    {
        if (Injector is null)
            Log.Error($"[{nameof(LocalizationDynamicInjection)}] No ILocalizationInjector");
        else if (Object.TryGet<IUiView>(out var view))
            Injector.Value.Subscribe(view);
        else
            Log.Error($"[{nameof(LocalizationDynamicInjection)}] No IUiView in components");
    }
}
