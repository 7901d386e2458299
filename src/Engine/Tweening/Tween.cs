namespace Islewright.Engine.Tweening;

/// <summary>Something that happens over scaled time. It plays from its creation unless it is put into a sequence.</summary>
public abstract class Tween
{
    /// <summary>Forgives the rounding of summed frame times, which would otherwise end a tween a frame late.</summary>
    internal const float Tolerance = 1e-5f;

    private readonly TweenRunner _runner;
    private Action? _onStart;
    private Action? _onComplete;
    private bool _hasStarted;
    private bool _loops;

    private protected Tween(TweenRunner runner, float duration)
    {
        _runner = runner;
        Duration = MathF.Max(duration, 0f);
        Restart();
    }

    public float Duration { get; private protected set; }
    public bool IsActive { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>Its place with the runner while the runner holds it, otherwise -1.</summary>
    internal int Slot { get; set; } = -1;

    internal bool IsListed => Slot >= 0;

    /// <summary>The time played, which the runner keeps for it instead while it waits.</summary>
    internal float Elapsed { get; set; }

    /// <summary>Changes whenever the tween is killed or restarted, so that a step can tell that a callback did so.</summary>
    private protected int Run { get; private set; }

    public Tween OnStart(Action action)
    {
        _onStart = action;
        return this;
    }

    /// <summary>Sets the completion step, in place of any earlier one.</summary>
    public Tween OnComplete(Action action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Makes the tween start over at its end, until it is killed.</summary>
    public Tween Loop()
    {
        Changing();
        _loops = true;
        return this;
    }

    /// <summary>Plays the tween again from its start, reading its start values anew. Allocates nothing.</summary>
    public void Restart()
    {
        Rewind();
        IsActive = true;
        _runner.Enlist(this);
    }

    /// <summary>
    /// Plays the tween again just as a new one made now would play, after every tween made before. False, with nothing done,
    /// while the runner still holds it from its last play, because it would then keep its old place in the frame's order.
    /// </summary>
    public bool TryRestartAsNew()
    {
        if (IsListed)
            return false;

        Restart();
        return true;
    }

    /// <summary>Stops at once. With <paramref name="complete"/>, a tween that has an end first jumps there.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;

        Stop();
        Run++;
        if (complete && !_loops)
            Seek(Duration);
    }

    /// <summary>Jumps to the end and runs the completion step.</summary>
    public void Complete() => Kill(complete: true);

    /// <summary>Plays on from <paramref name="elapsed"/>, the time that it has played by now.</summary>
    internal void Resume(float elapsed)
    {
        Elapsed = elapsed;
        var run = Run;
        while (_loops && Duration > 0f && Elapsed + Tolerance >= Duration)
        {
            Show(Duration);
            if (run != Run)
                return;

            Elapsed -= Duration;
            OnRewind();
        }

        Seek(Elapsed);
    }

    internal void Rewind()
    {
        Changing();
        (Elapsed, _hasStarted, IsComplete) = (0f, false, false);
        Run++;
        OnRewind();
    }

    internal void Seek(float time)
    {
        var run = Run;
        var hasEnded = !_loops && time + Tolerance >= Duration;
        Show(hasEnded ? Duration : time);
        if (!hasEnded || run != Run)
            return;

        Stop();
        IsComplete = true;
        _onComplete?.Invoke();
    }

    /// <summary>
    /// While its elapsed time plus <see cref="Tolerance"/> stays below this, a step of the runner would only count the time:
    /// it would call nothing, change no value and neither end nor start over. Minus infinity while that is not so.
    /// </summary>
    internal float QuietUntil()
    {
        if (!IsActive || !_hasStarted)
            return float.NegativeInfinity;

        var end = !_loops ? Duration : Duration > 0f ? Duration : float.PositiveInfinity;
        return MathF.Min(end, NextChange);
    }

    /// <summary>Called before anything changes what a step would do, so that a waiting tween is woken first.</summary>
    private protected void Changing()
    {
        if (IsListed)
            _runner.Wake(this);
    }

    /// <summary>What a step of the tween writes to, for the runner to fetch ahead; none where that is not known.</summary>
    internal virtual object? Target => null;

    /// <summary>The time played, plus the tolerance, from which a step changes something again; minus infinity for every step.</summary>
    private protected virtual float NextChange => float.NegativeInfinity;

    private protected virtual void OnBegin()
    {
    }

    private protected virtual void OnRewind()
    {
    }

    private protected abstract void Apply(float time);

    private void Stop()
    {
        Changing();
        IsActive = false;
        if (IsListed)
            _runner.Stopped(this);
    }

    private void Show(float time)
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            OnBegin();
            _onStart?.Invoke();
        }

        Apply(time);
    }
}
