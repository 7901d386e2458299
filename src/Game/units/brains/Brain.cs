using Islewright.Units.Actions;
using Islewright.Units.Trees;

namespace Islewright.Units.Brains;

/// <summary>Keeps a unit's works ordered by how much it wants them, and runs the first that has not failed lately.</summary>
public sealed class Brain(GameEntity entity, ITimeProvider timeProvider) : IBrain
{
    // An array of its own rather than a list: a brain's step reads its works first, and a list would put one more scattered
    // read before them, too deep for the step before to fetch ahead.
    private Work[] _works = [];
    private int _workCount;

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
        return AddWork(work);
    }

    /// <summary>Adds a work that <see cref="Reuse"/> gave up, as <see cref="AddWork(IAction)"/> would add a new one.</summary>
    public IWork AddWork(Work work)
    {
        if (_workCount == _works.Length)
            Array.Resize(ref _works, Math.Max(4, 2 * _workCount));
        _works[_workCount++] = work;
        _nextWeighing = 0;
        return work;
    }

    public void ReserveWorks(int count)
    {
        if (_workCount + count > _works.Length)
            Array.Resize(ref _works, Math.Max(_workCount + count, 2 * _works.Length));
    }

    /// <summary>
    /// Starts over as a new brain of <paramref name="owner"/>, with no works and the room for them kept; the works that no one
    /// observes are restarted into <paramref name="restarted"/>, to be added again.
    /// </summary>
    public void Reuse(GameEntity owner, List<Work> restarted)
    {
        foreach (var work in Works)
        {
            if (work.TryRestart())
                restarted.Add(work);
        }

        entity = owner;
        Array.Clear(_works, 0, _workCount);
        _workCount = 0;
        _failedActions = 0;
        _currentExecuted = null;
        _nextWeighing = 0;
    }

    public void RemoveWork(EActionType actionType)
    {
        for (var i = 0; i < _workCount; i++)
        {
            if (_works[i].ActionType != actionType)
                continue;

            _workCount--;
            Array.Copy(_works, i + 1, _works, i, _workCount - i);
            _works[_workCount] = null!;
            if (IsCurrentAction(actionType))
                EndCurrent();
            return;
        }
    }

    public void Execute()
    {
        Reweigh();

        for (var i = 0; i < _workCount; i++)
        {
            var work = _works[i];
            var bit = 1u << (int)work.ActionType;

            if (BitOperations.PopCount(_failedActions) == _workCount)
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

    public void PrefetchWorks()
    {
        // Only a step that weighs reads them all; the others read the first, which is mostly the running one.
        var due = timeProvider.Time >= _nextWeighing ? _workCount : Math.Min(1, _workCount);
        for (var i = 0; i < due; i++)
            CacheHint.Fetch(_works[i]);
    }

    private void Reweigh()
    {
        var now = timeProvider.Time;
        if (now < _nextWeighing)
            return;

        var changed = false;
        var next = float.MaxValue;
        foreach (var work in Works)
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
            WorkOrder.Sort(_works.AsSpan(0, _workCount));
    }

    private ReadOnlySpan<Work> Works => _works.AsSpan(0, _workCount);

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
