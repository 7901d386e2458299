/*
 * Calls its item on every tick from the scheduled time on, after the rest of the chain has been
 * served.
 */
namespace Islewright.Settlements.Support.Scheduling;

public sealed class TimeScheduleObserver(ITimeScheduled scheduled, Action<TimeScheduleObserver?> setRoot)
    : ScheduleObserver<TimeScheduleObserver>(scheduled, setRoot)
{
    private readonly ITimeScheduled _scheduled = scheduled;

    public void Tick(float time)
    {
        NextAction?.Tick(time);
        if (time >= _scheduled.ScheduledTime)
            Schedule();
    }
}
