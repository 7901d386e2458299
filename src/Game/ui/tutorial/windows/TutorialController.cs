/*
 * Answers the signal for a tutorial message by setting text and icon, then opening the window;
 * showing it shakes the icon.
 */
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;
using Localization;

namespace Islewright.Ui.Tutorial.Windows;

public sealed class TutorialController(SignalBus signalBus) : SubscribingController<TutorialView>
{
    public override void Initialize() => On(signalBus.GetStream<SignalOpenTutorialWindow>(), Open);

    protected override void OnShow() => View.ShakeIcon();

    private void Open(SignalOpenTutorialWindow signal)
    {
        // Text and icon are replaced before opening, so the previous message does not show.
        View.MessageText.Text = StringUtils.ToLocalizationPattern(signal.Message);
        View.IconImage.Sprite = signal.Icon;
        signalBus.OpenWindow<TutorialWindow>();
    }
}
