using Islewright.Ui.Framework;
using Localization;

namespace Islewright.Ui.Tutorial.Windows;

public sealed class TextTutorialController(SignalBus signalBus) : UiController<TextTutorialView>, IInitializable, IDisposable
{
    private IDisposable? _subscription;

    public void Initialize() => _subscription = signalBus.Subscribe<SignalOpenTextTutorialWindow>(Open);

    public void Dispose() => _subscription?.Dispose();

    private void Open(SignalOpenTextTutorialWindow signal)
    {
        View.MessageText.Text = StringUtils.ToLocalizationPattern(signal.Message);
        signalBus.OpenWindow<TextTutorialWindow>();
    }
}
