/*
 * Goes back one window on the given layer and completes without waiting for it.
 */
using Islewright.Ui.Framework.Stack;


namespace Islewright.Runtime.Startup.Steps;

public sealed class BackWindowProcess(SignalBus signalBus, EWindowLayer windowLayer) : Process
{
    public override void Do(Action complete)
    {
        signalBus.BackWindow(windowLayer);
        complete();
    }
}
