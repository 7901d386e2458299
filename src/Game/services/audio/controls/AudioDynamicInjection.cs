using Islewright.Engine.Scenes;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Services.Audio.Controls;

/// <summary>Registers the clicks of a view that the container does not bind. A bound view with it would click twice.</summary>
public sealed class AudioDynamicInjection : StartingBehaviour
{
    private Lazy<IAudioPlayablesManager>? _manager;

    [Inject]
    public void Construct(Container container)
    {
        if (container.HasBinding<IAudioPlayablesManager>())
            _manager = container.Resolve<Lazy<IAudioPlayablesManager>>();
    }

    protected override void OnStart()
    {
        if (_manager is null)
            Log.Error($"[{Object.Name}] No {nameof(IAudioPlayablesManager)}");
        else if (Object.TryGet<IUiView>(out var view))
            _manager.Value.ProcessEvents(view);
        else
            Log.Error($"[{Object.Name}] No {nameof(IUiView)} in components");
    }
}
