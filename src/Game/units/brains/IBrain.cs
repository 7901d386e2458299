using Islewright.Units.Actions;

namespace Islewright.Units.Brains;

public interface IBrain
{
    /// <summary>The name of the running work's action type, or "None".</summary>
    string WorkName { get; }

    bool IsCurrentAction(EActionType actionType);
    IWork AddWork(IAction action);

    /// <summary>Makes room for that many more works at once, rather than growing step by step as they are added.</summary>
    void ReserveWorks(int count);

    /// <summary>Thinks once: weighs what is due and runs the most wanted work that has not failed lately.</summary>
    void Execute();

    /// <summary>Starts fetching what <see cref="Execute"/> reads first into the cache, for a walk that comes to it a little later.</summary>
    void Prefetch();

    /// <summary>Starts fetching the works that <see cref="Execute"/> reads, once what <see cref="Prefetch"/> fetched has come.</summary>
    void PrefetchWorks();

    void RemoveWork(EActionType actionType);
}
