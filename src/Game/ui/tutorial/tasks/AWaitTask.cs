using Islewright.Engine.Decisions;

namespace Islewright.Ui.Tutorial.Tasks;

/// <summary>Runs until a stream says that the player has done it. It serves one step: once done, it stays done.</summary>
public abstract class AWaitTask(IObservable<bool> isDone) : DecisionAction
{
    private IDisposable? _subscription;
    private bool _isDone;

    protected sealed override void OnStart() => _subscription = isDone.Subscribe(value => _isDone = value);

    protected sealed override DecisionStatus OnUpdate() => _isDone ? DecisionStatus.Success : DecisionStatus.Continue;

    protected sealed override void OnExit() => _subscription?.Dispose();
}
