/*
 * On a signal it fills in the title and message and opens the error window. Closing is left to the
 * two handlers, which receive the view once in Initialize.
 */
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Panels.Closing;

namespace Islewright.Ui.Dialogs.Error;

public sealed class ErrorController(
    IClosableHandler closableHandler,
    IBackgroundClosableHandler backgroundClosableHandler,
    SignalBus signalBus) : SubscribingController<ErrorView>
{
    public override void Initialize()
    {
        // Both handlers are given the layer that OnOpen uses. The three must agree, or a click
        // would close on a layer other than the one showing the dialog.
        backgroundClosableHandler.Initialize(View, EWindowLayer.Project);
        closableHandler.Initialize(View, EWindowLayer.Project);
        On(signalBus.GetStream<SignalOpenErrorWindow>(), OnOpen);
    }

    private void OnOpen(SignalOpenErrorWindow signal)
    {
        View.TitleText.Text = signal.Title;
        View.MessageText.Text = signal.Message;
        signalBus.OpenWindow<ErrorWindow>(EWindowLayer.Project);
    }
}
