/*
 * Keeps the first observer of a chain and appends each new item at its end. Subclasses create the
 * observers and pass time to the first one in Tick.
 */
namespace Islewright.Settlements.Support.Scheduling;

/// <summary>A chain of scheduled items, ticked outside the main loop and so also during a pause.</summary>
public abstract class ASchedulerService<TObserver, TScheduled> : ISchedulerService<TScheduled>, ITickable, IResetable
    where TObserver : ScheduleObserver<TObserver>
    where TScheduled : IScheduled
{
    protected TObserver? Observer { get; private set; }

    public IDisposable Schedule(TScheduled scheduled)
    {
        // SetRoot goes along so that an observer can change the head of the chain when it leaves.
        var observer = InternalCreate(scheduled, SetRoot);
        if (Observer is null)
            SetRoot(observer);
        else
            Observer.SetLast(observer);
        return observer;
    }

    public abstract void Tick();

    public void Reset()
    {
        // Ends only because disposing the first observer moves the root on, and finally to null.
        while (Observer is not null)
            Observer.Dispose();
    }

    protected abstract TObserver InternalCreate(TScheduled scheduled, Action<TObserver?> setRoot);

    private void SetRoot(TObserver? observer) => Observer = observer;
}
