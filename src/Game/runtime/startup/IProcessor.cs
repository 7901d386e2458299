/*
 * Contracts for a queue of steps: AddProcess returns the processor for chaining, and DoProcess
 * starts it.
 */
namespace Islewright.Runtime.Startup;

public interface IProgressable
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }
}

public interface IProcessor
{
    IProcessor AddProcess(IProcess process);

    IProgressable DoProcess();
}

public interface ILoadingProcessor : IProcessor, IProgressable;
