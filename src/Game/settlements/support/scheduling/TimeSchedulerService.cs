/*
 * Passes the current clock time, not the time elapsed, down the chain on every tick.
 */
namespace Islewright.Settlements.Support.Scheduling;

public sealed class TimeSchedulerService(ITimeProvider time)
    : ASchedulerService<TimeScheduleObserver, ITimeScheduled>, ITimeSchedulerService
{
    public override void Tick() => Observer?.Tick(time.Time);

    protected override TimeScheduleObserver InternalCreate(ITimeScheduled scheduled, Action<TimeScheduleObserver?> setRoot) =>
        new(scheduled, setRoot);
}
