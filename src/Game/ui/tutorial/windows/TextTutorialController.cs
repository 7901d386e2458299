/*
 * Answers the signal for a text hint by filling the view and opening its window.
 */
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;
using Localization;

namespace Islewright.Ui.Tutorial.Windows;

public sealed class TextTutorialController(SignalBus signalBus) : SubscribingController<TextTutorialView>
{
    public override void Initialize() => On(signalBus.GetStream<SignalOpenTextTutorialWindow>(), Open);

    private void Open(SignalOpenTextTutorialWindow signal)
    {
        // Set before the window opens, so it never appears with the previous hint.
        View.MessageText.Text = StringUtils.ToLocalizationPattern(signal.Message);
        signalBus.OpenWindow<TextTutorialWindow>();
    }
}
