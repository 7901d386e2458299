namespace Ecs.Map.Systems;

/// <summary>Removes the time-outs that have passed; their removal is what other rules react to.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 690)]
public sealed class TimeoutClearSystem(IMap map, ITimeProvider timeProvider) : IExecuteSystem
{
    public void Execute()
    {
        var (timeouts, now) = (map.Timeouts, timeProvider.Time);
        var waiting = timeouts.GetGroupCollection();

        // Backwards, because a removed tile is swapped with the last one.
        for (var i = waiting.Count - 1; i >= 0; i--)
        {
            if (timeouts.Get(waiting[i]) < now)
                timeouts.Remove(waiting[i]);
        }
    }
}
