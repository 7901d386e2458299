using Islewright.Ui.Framework;
using Localization;

namespace Islewright.Ui.Tutorial.Windows;

public sealed class TutorialController(SignalBus signalBus) : UiController<TutorialView>, IInitializable, IDisposable
{
    private IDisposable? _subscription;

    public void Initialize() => _subscription = signalBus.Subscribe<SignalOpenTutorialWindow>(Open);

    public void Dispose() => _subscription?.Dispose();

    protected override void OnShow() => View.ShakeIcon();

    private void Open(SignalOpenTutorialWindow signal)
    {
        View.MessageText.Text = StringUtils.ToLocalizationPattern(signal.Message);
        View.IconImage.Sprite = signal.Icon;
        signalBus.OpenWindow<TutorialWindow>();
    }
}
