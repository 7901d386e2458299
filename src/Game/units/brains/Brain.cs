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

    // The works of its kind's default actions, in the order given at birth. A unit of the same kind that takes the brain over
    // is given the same again, restarted only when it first thinks: a loaded crowd would otherwise read every work of every
    // brain twice, a whole crowd apart, when the brain is taken and when it is first weighed.
    private Work[] _inborn = [];
    private int _inbornCount;

    // The works are as the brain's last unit left them, until the new unit first thinks.
    private bool _isRestartDue;

    /// <summary>One bit for each action type that has failed since the last success.</summary>
    private uint _failedActions;

    private Work? _currentExecuted;

    /// <summary>The earliest time at which a work is due to be weighed again; before it, weighing would change nothing.</summary>
    private float _nextWeighing;

    /// <summary>The kind of unit whose default works the brain holds.</summary>
    public EObjectType Kind { get; private set; }

    public bool HasInbornWorks => _inbornCount > 0;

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

    /// <summary>Makes room for the default works of the unit's kind, which <see cref="AddInbornWork"/> adds next.</summary>
    public void ReserveInbornWorks(EObjectType kind, int count)
    {
        Kind = kind;
        if (_inborn.Length < count)
            _inborn = new Work[count];
        ReserveWorks(count + 1);
    }

    /// <summary>Adds a default work of the unit's kind, as <see cref="AddWork(Work)"/> would, to be kept for a brain reused.</summary>
    public void AddInbornWork(Work work)
    {
        if (_inbornCount == _inborn.Length)
            Array.Resize(ref _inborn, Math.Max(4, 2 * _inbornCount));
        _inborn[_inbornCount++] = work;
        AddWork(work);
    }

    /// <summary>
    /// Starts over as a new brain of <paramref name="owner"/>, with no works and the room for them kept; the works that no one
    /// observes are restarted into <paramref name="restarted"/>, to be added again.
    /// </summary>
    public void Reuse(GameEntity owner, List<Work> restarted)
    {
        // A work of the kind may have been removed meanwhile, and is given up all the same.
        foreach (var work in Works)
        {
            if (!IsInborn(work) && work.TryRestart())
                restarted.Add(work);
        }

        foreach (var work in _inborn.AsSpan(0, _inbornCount))
        {
            work.Restart();
            restarted.Add(work);
        }

        Array.Clear(_inborn, 0, _inbornCount);
        _inbornCount = 0;
        Kind = default;
        _isRestartDue = false;
        StartOver(owner, 0);
    }

    /// <summary>
    /// Starts over as a new brain of <paramref name="owner"/>, of the same kind as the last, with the default works of the kind
    /// in the order in which they were first given.
    /// </summary>
    public void ReuseForKin(GameEntity owner)
    {
        // The kind's works are never observed, and are restarted when the unit first thinks; the last unit's orders are dropped.
        StartOver(owner, _inbornCount);
        _inborn.AsSpan(0, _inbornCount).CopyTo(_works);
        _isRestartDue = true;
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
        if (_isRestartDue)
            RestartWorks();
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

    private void StartOver(GameEntity owner, int workCount)
    {
        entity = owner;
        if (_workCount > workCount)
            Array.Clear(_works, workCount, _workCount - workCount);
        _workCount = workCount;
        _failedActions = 0;
        _currentExecuted = null;
        _nextWeighing = 0;
    }

    // Until its first step the brain has run none of them, and a work that came since has not run either.
    private void RestartWorks()
    {
        _isRestartDue = false;
        foreach (var work in Works)
            work.Restart();
    }

    private bool IsInborn(Work work)
    {
        foreach (var inborn in _inborn.AsSpan(0, _inbornCount))
        {
            if (ReferenceEquals(inborn, work))
                return true;
        }

        return false;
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
