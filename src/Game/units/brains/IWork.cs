using System.Reactive;
using Islewright.Units.Actions;
using Islewright.Units.Trees;

namespace Islewright.Units.Brains;

/// <summary>An action on one brain, as seen by whoever ordered it. The streams fire inside the brain's step.</summary>
public interface IWork
{
    EActionType ActionType { get; }
    bool InProcess { get; }
    IObservable<Unit> BeginWork { get; }
    IObservable<ETaskStatus> ExecuteWork { get; }

    /// <summary>Fires with the status of the last execution: <c>Continue</c> when the work was interrupted.</summary>
    IObservable<ETaskStatus> EndWork { get; }
}
