namespace Islewright.Engine.Decisions;

public abstract class DecisionComposite : DecisionTask, IDecisionParent
{
    private readonly List<DecisionTask> _children = [];

    public IReadOnlyList<DecisionTask> Children => _children;

    /// <summary>The child at which the last tick stopped.</summary>
    public int ChildIndex { get; protected set; }

    public void Add(DecisionTask child) => _children.Add(child);

    public override void Reset()
    {
        ChildIndex = 0;
        foreach (var child in _children)
            child.Reset();
    }

    public override void End()
    {
        if (ChildIndex < _children.Count)
            _children[ChildIndex].End();
    }

    /// <summary>Resumes at the current child and goes on for as long as the children give this answer.</summary>
    protected DecisionStatus TickWhile(DecisionStatus answer)
    {
        for (; ChildIndex < _children.Count; ChildIndex++)
        {
            var status = _children[ChildIndex].Tick();
            if (status != answer)
                return status;
        }

        return answer;
    }
}

public sealed class DecisionSequence : DecisionComposite
{
    public override DecisionStatus Tick() => TickWhile(DecisionStatus.Success);
}

public sealed class DecisionSelector : DecisionComposite
{
    public override DecisionStatus Tick() => TickWhile(DecisionStatus.Failure);
}
