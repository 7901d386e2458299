/*
 * Resets the bootstrap resolved from the given container, then completes.
 */
namespace Islewright.Runtime.Startup.Steps;

public sealed class ResetBootstrapProcess(Container container) : Process
{
    public override void Do(Action complete)
    {
        container.Resolve<IBootstrap>().Reset();
        complete();
    }
}
