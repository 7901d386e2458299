namespace Islewright.Engine.Decisions;

/// <summary>A small behaviour tree built in code. It resumes where it answered continue, and starts over once settled.</summary>
public sealed class DecisionTree(DecisionTask root)
{
    public DecisionTask Root { get; } = root;

    public DecisionStatus Tick()
    {
        var status = Root.Tick();
        if (status != DecisionStatus.Continue)
            Root.Reset();
        return status;
    }

    /// <summary>Breaks off whatever is running, so that the next tick starts at the top.</summary>
    public void Reset()
    {
        Root.End();
        Root.Reset();
    }
}
