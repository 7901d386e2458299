using Islewright.Engine.Decisions;

namespace Game.Ai.CustomTask.Composites;

/// <summary>A sequence that runs the children before the running one again, from a fresh start, in every tick.</summary>
public sealed class SequenceRepeater : DecisionComposite
{
    public override DecisionStatus Tick()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (i < ChildIndex)
                Children[i].Reset();

            var status = Children[i].Tick();
            if (status == DecisionStatus.Continue)
                ChildIndex = i;
            if (status != DecisionStatus.Success)
                return status;
        }

        return DecisionStatus.Success;
    }
}

/// <summary>A selector that gives the children before the running one a fresh chance in every tick.</summary>
public sealed class SelectorRepeater : DecisionComposite
{
    public override DecisionStatus Tick()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (i < ChildIndex)
                Children[i].Reset();

            var status = Children[i].Tick();
            if (status == DecisionStatus.Failure)
                continue;

            ChildIndex = i;
            return status;
        }

        return DecisionStatus.Failure;
    }
}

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
