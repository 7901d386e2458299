/*
 * One dialog serves all confirmation requests. A signal puts its texts in the view and its actions
 * in the two fields, then opens the window; a click closes the window and runs the matching
 * action.
 */
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Dialogs.Confirmation;

public sealed class ConfirmationController(SignalBus signalBus) : SubscribingController<ConfirmationView>
{
    /// <summary>
    /// Each request overwrites both actions. A null one means that the button only closes the
    /// dialog.
    /// </summary>
    private Action? _confirmedAction;
    private Action? _canceledAction;

    public override void Initialize()
    {
        // The lambdas read the fields at the time of the click, so handlers bound once run the
        // actions of the latest request.
        OnClick(View.OkButton, () => OnAction(_confirmedAction));
        OnClick(View.CancelButton, () => OnAction(_canceledAction));
        // A click on the background counts as a refusal, not as a neutral close.
        OnClick(View.BackgroundCloseButton, () => OnAction(_canceledAction));
        On(signalBus.GetStream<SignalOpenConfirmationWindow>(), OnOpen);
    }

    private void OnOpen(SignalOpenConfirmationWindow signal)
    {
        View.TitleText.Text = signal.Title;
        View.MessageText.Text = signal.Message;
        (_confirmedAction, _canceledAction) = (signal.ConfirmedAction, signal.CanceledAction);
        signalBus.OpenWindow<ConfirmationWindow>();
    }

    // The dialog closes first, so that the action finds the window that asked on top.
    private void OnAction(Action? action)
    {
        signalBus.BackWindow();
        action?.Invoke();
    }
}
