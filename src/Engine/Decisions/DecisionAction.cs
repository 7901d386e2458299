/*
 * Wraps a leaf's work in a start and an exit: the first tick calls OnStart, and an answer other
 * than Continue leads through End to OnExit within that tick.
 */
namespace Islewright.Engine.Decisions;

/// <summary>A leaf: it starts at its first tick and exits after the tick that settles it.</summary>
public abstract class DecisionAction : DecisionTask
{
    private bool _isRunning;

    public sealed override DecisionStatus Tick()
    {
        if (!_isRunning)
        {
            _isRunning = true;
            OnStart();
        }

        var status = OnUpdate();
        if (status != DecisionStatus.Continue)
            End();
        return status;
    }

    /// <summary>
    /// Forgets the run without calling OnExit, so a running action must be ended first, as the
    /// tree's Reset does.
    /// </summary>
    public sealed override void Reset() => _isRunning = false;

    public sealed override void End()
    {
        // Keeps OnExit to one call per start, even when a settled action is ended again.
        if (!_isRunning)
            return;

        _isRunning = false;
        OnExit();
    }

    protected virtual void OnStart()
    {
    }

    protected abstract DecisionStatus OnUpdate();

    protected virtual void OnExit()
    {
    }
}

/// <summary>A leaf made of functions.</summary>
public sealed class DelegateAction(Func<DecisionStatus> update, Action? start = null, Action? exit = null) : DecisionAction
{
    protected override void OnStart() => start?.Invoke();

    protected override DecisionStatus OnUpdate() => update();

    protected override void OnExit() => exit?.Invoke();
}
