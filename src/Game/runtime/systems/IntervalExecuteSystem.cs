namespace Islewright.Runtime.Systems;

/// <summary>Works once for every whole interval that has passed; a long frame catches up and the rest carries over.</summary>
public abstract class AIntervalSystem : IInitializeSystem, IExecuteSystem
{
    private float _accumulator;

    private protected AIntervalSystem(float interval) => _accumulator = Interval = interval;

    public float Interval
    {
        get;
        set => field = value > 0 ? value : throw new ArgumentException($"[{GetType().Name}] Interval must be greater then zero");
    }

    private protected abstract float Elapsed { get; }

    public virtual void Initialize() => _accumulator = 0;

    public virtual void Execute()
    {
        _accumulator += Elapsed;
        while (_accumulator >= Interval)
        {
            _accumulator -= Interval;
            UpdateInterval();
        }
    }

    protected abstract void UpdateInterval();
}

/// <summary>Counts its interval in game time.</summary>
public abstract class IntervalExecuteSystem(ITimeProvider timeProvider, float interval) : AIntervalSystem(interval)
{
    private protected override float Elapsed => timeProvider.DeltaTime;
}

/// <summary>Counts its interval in real time.</summary>
public abstract class UnscaledIntervalExecuteSystem(ITimeProvider timeProvider, float interval) : AIntervalSystem(interval)
{
    private protected override float Elapsed => timeProvider.UnscaledDeltaTime;
}
