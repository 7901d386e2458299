using Islewright.Engine.Decisions;

namespace Game.Ai.CustomTask.Composites;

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
