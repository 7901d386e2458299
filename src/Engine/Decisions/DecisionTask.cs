namespace Islewright.Engine.Decisions;

public enum DecisionStatus
{
    Success,
    Failure,
    Continue,
}

/// <summary>A node of a <see cref="DecisionTree"/>.</summary>
public abstract class DecisionTask
{
    public string Name { get; set; } = "";

    public abstract DecisionStatus Tick();

    /// <summary>Makes the next tick a fresh start.</summary>
    public abstract void Reset();

    /// <summary>Breaks off the task if it is running.</summary>
    public abstract void End();
}

/// <summary>A node that a builder can give children.</summary>
public interface IDecisionParent
{
    void Add(DecisionTask child);
}
