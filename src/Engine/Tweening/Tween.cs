namespace Islewright.Engine.Tweening;

/// <summary>Something that happens over scaled time. It plays from its creation unless it is put into a sequence.</summary>
public abstract class Tween
{
    /// <summary>Forgives the rounding of summed frame times, which would otherwise end a tween a frame late.</summary>
    private protected const float Tolerance = 1e-5f;

    private readonly TweenRunner _runner;
    private Action? _onStart;
    private Action? _onComplete;
    private float _elapsed;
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

    internal bool IsListed { get; set; }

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

        IsActive = false;
        Run++;
        if (complete && !_loops)
            Seek(Duration);
    }

    /// <summary>Jumps to the end and runs the completion step.</summary>
    public void Complete() => Kill(complete: true);

    internal void Advance(float deltaTime)
    {
        _elapsed += deltaTime;
        var run = Run;
        while (_loops && Duration > 0f && _elapsed + Tolerance >= Duration)
        {
            Show(Duration);
            if (run != Run)
                return;

            _elapsed -= Duration;
            OnRewind();
        }

        Seek(_elapsed);
    }

    internal void Rewind()
    {
        (_elapsed, _hasStarted, IsComplete) = (0f, false, false);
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

        (IsActive, IsComplete) = (false, true);
        _onComplete?.Invoke();
    }

    private protected virtual void OnBegin()
    {
    }

    private protected virtual void OnRewind()
    {
    }

    private protected abstract void Apply(float time);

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
