using Islewright.Ui.Framework;

namespace Islewright.Ui.Dialogs;

public sealed class WaitingController(SignalBus signalBus) : SubscribingController<WaitingView>
{
    public override void Initialize() => On(signalBus.GetStream<SignalOpenWaitingWindow>(), signal =>
    {
        View.MessageText.Text = signal.Message;
        signalBus.OpenWindow<WaitingWindow>();
    });
}
