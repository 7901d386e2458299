namespace Islewright.Runtime.Startup;

/// <summary>One step of a loading queue.</summary>
public interface IProcess
{
    /// <param name="complete">To be called exactly once, at once or later, when the step is finished.</param>
    void Do(Action complete);
}

public abstract class Process : IProcess
{
    public abstract void Do(Action complete);
}
