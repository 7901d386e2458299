namespace Islewright.Engine.Loop;

/// <summary>The time of the current frame, in seconds. It stands still between two frames.</summary>
public sealed class Clock
{
    /// <summary>A longer stall, such as a dragged window or a breakpoint, is not made up for.</summary>
    public const float MaxDeltaTime = 1f / 3f;

    // Summed in double precision, or a long run would drift.
    private double _time;
    private double _unscaledTime;

    public float Time => (float)_time;
    public float UnscaledTime => (float)_unscaledTime;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public const float FixedDeltaTime = 0.02f;
    public int FrameCount { get; private set; }

    /// <summary>Takes effect with the next frame.</summary>
    public float TimeScale { get; set => field = MathF.Max(0f, value); } = 1f;

    internal void Advance(float rawDelta)
    {
        UnscaledDeltaTime = Math.Clamp(rawDelta, 0f, MaxDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        _unscaledTime += UnscaledDeltaTime;
        _time += DeltaTime;
        FrameCount++;
    }
}
