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
