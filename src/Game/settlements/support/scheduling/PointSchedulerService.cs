/*
 * Turns the running clock into whole seconds and passes them down the chain as steps.
 */
namespace Islewright.Settlements.Support.Scheduling;

public sealed class PointSchedulerService(ITimeProvider time)
    : ASchedulerService<PointScheduleObserver, IPointScheduled>, IPointSchedulerService
{
    private float _lastStepTime;

    public override void Tick()
    {
        var steps = Maths.FloorToInt(time.Time - _lastStepTime);
        if (steps == 0)
            return;

        // Moves on by whole steps to keep the fraction: from 10 to 12.7 gives 2 steps and leaves
        // 12. It also moves while the chain is empty, so new items get no credit for that time.
        _lastStepTime += steps;
        Observer?.Step(steps);
    }

    protected override PointScheduleObserver InternalCreate(IPointScheduled scheduled, Action<PointScheduleObserver?> setRoot) =>
        new(scheduled, setRoot);
}
