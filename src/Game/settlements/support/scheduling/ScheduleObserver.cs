using Core.Utils.Linked;

namespace Islewright.Settlements.Support.Scheduling;

/// <summary>
/// An item in a scheduler's chain. The chain is served from its end, so that an item may leave it while it is being called.
/// </summary>
public abstract class ScheduleObserver<T>(IScheduled scheduled, Action<T?> setRoot) : LinkedAction<T>(setRoot)
    where T : ScheduleObserver<T>
{
    private bool _isDisposed;

    public void Schedule() => scheduled.OnSchedule();

    /// <summary>A reset empties the chain under its owners, who may still dispose their handles afterwards.</summary>
    public override void Dispose()
    {
        if (!_isDisposed)
            base.Dispose();
        _isDisposed = true;
    }
}
