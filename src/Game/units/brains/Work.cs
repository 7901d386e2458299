/*
 * Pairs one action with the due time, weight and run state that a brain keeps for it, and passes
 * its steps on to observers. Begin, Execute and End call the action first and fire their stream
 * afterwards, so observers find the action's step already done. A stream's subject is made when
 * its property is first read, and TryRestart takes the existence of a subject as the sign that the
 * work is observed.
 */
using System.Reactive;
using System.Reactive.Subjects;
using Islewright.Units.Actions;
using Islewright.Units.Trees;

namespace Islewright.Units.Brains;

public sealed class Work(IAction action, float nextUpdateTime, float weight) : IWork, IEquatable<Work>, IDisposable
{
    // Made on demand: only the few works that a settlement orders are ever observed.
    private Subject<Unit>? _beginWorkCommand;
    private Subject<ETaskStatus>? _executeWorkCommand;
    private Subject<ETaskStatus>? _endWorkCommand;
    /// <summary>
    /// Kept from the last Execute so that End, which gets no status of its own, can report it.
    /// </summary>
    private ETaskStatus _lastStatus;

    public EActionType ActionType { get; } = action.Type;
    public bool InProcess { get; private set; }
    public float NextUpdateTime { get; private set; } = nextUpdateTime;
    public float Weight { get; private set; } = weight;

    public IAction Action => action;

    public IObservable<Unit> BeginWork => _beginWorkCommand ??= new();
    public IObservable<ETaskStatus> ExecuteWork => _executeWorkCommand ??= new();
    public IObservable<ETaskStatus> EndWork => _endWorkCommand ??= new();

    public void Update(GameEntity entity, float currentTime)
    {
        // Counted from this call, not from the earlier due time: at time 12 with a cooldown of 5,
        // the work is next due at 17.
        NextUpdateTime = currentTime + action.Cooldown;
        Weight = action.GetWeight(entity);
    }

    public void Begin(GameEntity entity)
    {
        InProcess = true;
        action.Begin(entity);
        _beginWorkCommand?.OnNext(Unit.Default);
    }

    public ETaskStatus Execute(GameEntity entity)
    {
        _lastStatus = action.Execute(entity);
        _executeWorkCommand?.OnNext(_lastStatus);
        return _lastStatus;
    }

    public void End(GameEntity entity)
    {
        InProcess = false;
        action.End(entity);
        _endWorkCommand?.OnNext(_lastStatus);
    }

    /// <summary>Becomes a work that has never run, for a brain that is reused; false for one that someone observes.</summary>
    public bool TryRestart()
    {
        // Reading a stream property is enough to count as observing, even if nobody subscribed.
        if (_beginWorkCommand is not null || _executeWorkCommand is not null || _endWorkCommand is not null)
            return false;

        Restart();
        return true;
    }

    /// <summary>Becomes a work that has never run, for one that no one observes.</summary>
    public void Restart() => (InProcess, NextUpdateTime, Weight, _lastStatus) = (false, 0, -1, default);

    public void Dispose()
    {
        Complete(ref _beginWorkCommand);
        Complete(ref _executeWorkCommand);
        Complete(ref _endWorkCommand);
    }

    /// <summary>
    /// Only the type counts, so works of one action type are equal even on different brains;
    /// GetHashCode must stay in step.
    /// </summary>
    public bool Equals(Work? other) => other?.ActionType == ActionType;

    public override bool Equals(object? obj) => Equals(obj as Work);

    public override int GetHashCode() => (int)ActionType;

    public override string ToString() => $"Action {ActionType}, next update will be {NextUpdateTime}, current weight {Weight}";

    private static void Complete<T>(ref Subject<T>? command)
    {
        command?.OnCompleted();
        // Cleared so that a second Dispose does not complete it again.
        command = null;
    }
}
