/*
 * Queue steps that open or go back from a window on a given layer. Both signal the bus and
 * complete in the same call, so the queue does not wait for the window.
 */
using Islewright.Ui.Framework;

namespace Islewright.Runtime.Startup;

public sealed class OpenWindowProcess<TWindow>(SignalBus signalBus, EWindowLayer windowLayer) : Process where TWindow : IWindow
{
    public override void Do(Action complete)
    {
        signalBus.OpenWindow<TWindow>(windowLayer);
        complete();
    }
}

public sealed class BackWindowProcess(SignalBus signalBus, EWindowLayer windowLayer) : Process
{
    public override void Do(Action complete)
    {
        signalBus.BackWindow(windowLayer);
        complete();
    }
}
