using System.Runtime.InteropServices;
using Islewright.Units.Actions;
using Islewright.Units.Trees;

namespace Islewright.Units.Brains;

/// <summary>Keeps a unit's works ordered by how much it wants them, and runs the first that has not failed lately.</summary>
public sealed class Brain(GameEntity entity, ITimeProvider timeProvider) : IBrain
{
    private readonly List<Work> _works = [];

    /// <summary>One bit for each action type that has failed since the last success.</summary>
    private uint _failedActions;

    private Work? _currentExecuted;

    /// <summary>The earliest time at which a work is due to be weighed again; before it, weighing would change nothing.</summary>
    private float _nextWeighing;

    public string WorkName => _currentExecuted?.ActionType.ToString() ?? "None";

    public bool IsCurrentAction(EActionType actionType) => _currentExecuted?.ActionType == actionType;

    public IWork AddWork(IAction action)
    {
        var work = new Work(action, nextUpdateTime: 0, weight: -1);
        _works.Add(work);
        _nextWeighing = 0;
        return work;
    }

    /// <summary>Adds a work that <see cref="Reuse"/> gave up, as <see cref="AddWork(IAction)"/> would add a new one.</summary>
    public IWork AddWork(Work work)
    {
        _works.Add(work);
        _nextWeighing = 0;
        return work;
    }

    public void ReserveWorks(int count) => _works.EnsureCapacity(_works.Count + count);

    /// <summary>
    /// Starts over as a new brain of <paramref name="owner"/>, with no works and the room for them kept; the works that no one
    /// observes are restarted into <paramref name="restarted"/>, to be added again.
    /// </summary>
    public void Reuse(GameEntity owner, List<Work> restarted)
    {
        foreach (var work in _works)
        {
            if (work.TryRestart())
                restarted.Add(work);
        }

        entity = owner;
        _works.Clear();
        _failedActions = 0;
        _currentExecuted = null;
        _nextWeighing = 0;
    }

    public void RemoveWork(EActionType actionType)
    {
        for (var i = 0; i < _works.Count; i++)
        {
            if (_works[i].ActionType != actionType)
                continue;

            _works.RemoveAt(i);
            if (IsCurrentAction(actionType))
                EndCurrent();
            return;
        }
    }

    public void Execute()
    {
        Reweigh();

        for (var i = 0; i < _works.Count; i++)
        {
            var work = _works[i];
            var bit = 1u << (int)work.ActionType;

            if (BitOperations.PopCount(_failedActions) == _works.Count)
                _failedActions = 0;
            if ((_failedActions & bit) != 0)
                continue;

            var status = Run(work);

            // No current work: the action or one of its observers has taken it off this brain.
            if (status == ETaskStatus.Continue || _currentExecuted is null)
                return;

            EndCurrent();
            if (status == ETaskStatus.Success)
            {
                _failedActions = 0;
                return;
            }

            _failedActions |= bit;
        }
    }

    public void Prefetch()
    {
        CacheHint.Fetch(_works);
        CacheHint.Fetch(_currentExecuted);
    }

    private void Reweigh()
    {
        var now = timeProvider.Time;
        if (now < _nextWeighing)
            return;

        var changed = false;
        var next = float.MaxValue;
        foreach (var work in _works)
        {
            if (now >= work.NextUpdateTime)
            {
                work.Update(entity, now);
                changed = true;
            }

            next = Math.Min(next, work.NextUpdateTime);
        }

        _nextWeighing = next;

        if (changed)
            WorkOrder.Sort(CollectionsMarshal.AsSpan(_works));
    }

    private ETaskStatus Run(Work work)
    {
        if (!work.Equals(_currentExecuted))
        {
            if (_currentExecuted is not null)
                EndCurrent();

            _currentExecuted = work;
            work.Begin(entity);
        }

        return _currentExecuted?.Execute(entity) ?? ETaskStatus.Failure;
    }

    private void EndCurrent()
    {
        var work = _currentExecuted!;
        _currentExecuted = null;
        if (work.InProcess)
            work.End(entity);

        // Whatever runs next starts its tree from the root.
        entity.memory.Value.Clear();
    }
}
