/*
 * Asks the bus to open a window of the given type, then completes in the same call, without
 * waiting.
 */
using Islewright.Ui.Framework.Stack;


namespace Islewright.Runtime.Startup.Steps;

public sealed class OpenWindowProcess<TWindow>(SignalBus signalBus, EWindowLayer windowLayer) : Process where TWindow : IWindow
{
    public override void Do(Action complete)
    {
        signalBus.OpenWindow<TWindow>(windowLayer);
        complete();
    }
}
