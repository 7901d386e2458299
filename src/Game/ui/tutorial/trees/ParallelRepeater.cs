using Islewright.Engine.Decisions;

namespace Game.Ai.CustomTask.Composites;

/// <summary>Ticks all its children, finished or not, until one fails or all succeed in the same tick.</summary>
public sealed class ParallelRepeater : DecisionComposite
{
    public override DecisionStatus Tick()
    {
        var (haveAllSucceeded, hasAnyFailed) = (true, false);
        foreach (var child in Children)
        {
            var status = child.Tick();
            haveAllSucceeded &= status == DecisionStatus.Success;
            hasAnyFailed |= status == DecisionStatus.Failure;
        }

        if (!haveAllSucceeded && !hasAnyFailed)
            return DecisionStatus.Continue;

        End();
        return haveAllSucceeded ? DecisionStatus.Success : DecisionStatus.Failure;
    }

    public override void End()
    {
        foreach (var child in Children)
            child.End();
    }
}
