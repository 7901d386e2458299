/*
 * Adds points to its item for the seconds that passed and calls it once the required amount is
 * reached.
 */
namespace Islewright.Settlements.Support.Scheduling;

public sealed class PointScheduleObserver(IPointScheduled scheduled, Action<PointScheduleObserver?> setRoot)
    : ScheduleObserver<PointScheduleObserver>(scheduled, setRoot)
{
    private readonly IPointScheduled _scheduled = scheduled;

    public void Step(int steps)
    {
        NextAction?.Step(steps);
        // Three seconds at a Step of 2 add 6 points, but lead to one call at most.
        _scheduled.CurrentPoints += steps * _scheduled.Step;
        if (_scheduled.CurrentPoints >= _scheduled.RequiredPoints)
            Schedule();
    }
}
