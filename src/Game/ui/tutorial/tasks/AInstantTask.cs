using Islewright.Engine.Decisions;

namespace Islewright.Ui.Tutorial.Tasks;

/// <summary>A task that does one thing and succeeds.</summary>
public abstract class AInstantTask : DecisionAction
{
    protected abstract void Run();

    protected sealed override DecisionStatus OnUpdate()
    {
        Run();
        return DecisionStatus.Success;
    }
}
