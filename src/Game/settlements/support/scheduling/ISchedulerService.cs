namespace Islewright.Settlements.Support.Scheduling;

public interface IScheduled
{
    void OnSchedule();
}

/// <summary>Due once its points, which grow by <see cref="Step"/> every whole second, reach the required amount.</summary>
public interface IPointScheduled : IScheduled
{
    int RequiredPoints { get; }
    int CurrentPoints { get; set; }
    int Step { get; }
}

public interface ITimeScheduled : IScheduled
{
    float ScheduledTime { get; }
}

public interface ISchedulerService<in T> where T : IScheduled
{
    /// <summary>An item that is due is called again and again until the handle is disposed, which it may do itself.</summary>
    IDisposable Schedule(T scheduled);
}

public interface IPointSchedulerService : ISchedulerService<IPointScheduled>;

public interface ITimeSchedulerService : ISchedulerService<ITimeScheduled>;
