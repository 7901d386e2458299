/*
 * Shows the message of each signal and opens the waiting window, setting the text first so that no
 * earlier message appears.
 */
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Dialogs.Waiting;

public sealed class WaitingController(SignalBus signalBus) : SubscribingController<WaitingView>
{
    public override void Initialize() => On(signalBus.GetStream<SignalOpenWaitingWindow>(), signal =>
    {
        View.MessageText.Text = signal.Message;
        signalBus.OpenWindow<WaitingWindow>();
    });
}
