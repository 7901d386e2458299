namespace Islewright.Engine.Tweening;

/// <summary>A timeline of tweens, pauses and calls.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween? Tween, Action? Call)> _items = [];
    private float _lastStart;
    private int _reached;
    private bool _holdsTweens;

    // When the first call not yet reached is due; minus infinity while that is to be found out.
    private float _nextCall = float.NegativeInfinity;

    internal TweenSequence(TweenRunner runner) : base(runner, 0f)
    {
    }

    public TweenSequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Starts the tween together with whatever was added last.</summary>
    public TweenSequence Join(Tween tween) => Place(_lastStart, tween);

    public TweenSequence AppendInterval(float seconds)
    {
        Changing();
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action call)
    {
        Changing();
        _items.Add((_lastStart = Duration, null, call));
        _nextCall = float.NegativeInfinity;
        return this;
    }

    private protected override float NextChange => _holdsTweens ? float.NegativeInfinity : _nextCall;

    private protected override void OnRewind()
    {
        (_reached, _nextCall) = (0, float.NegativeInfinity);
        foreach (var item in _items)
            item.Tween?.Rewind();
    }

    private protected override void Apply(float time)
    {
        // A timeline of pauses and calls, such as a loop of frames, has nothing to do until its next call is due.
        if (!_holdsTweens && _nextCall > time + Tolerance)
            return;

        var run = Run;
        for (var i = 0; i < _items.Count && _items[i].Start <= time + Tolerance && run == Run; i++)
        {
            var (start, tween, call) = _items[i];
            var isNew = i >= _reached;
            if (isNew)
                _reached = i + 1;

            if (tween is { IsComplete: false })
                tween.Seek(time - start);
            else if (isNew)
                call?.Invoke();
        }

        _nextCall = _reached < _items.Count ? _items[_reached].Start : float.PositiveInfinity;
    }

    private TweenSequence Place(float start, Tween tween)
    {
        // From here on the sequence drives it, not the runner.
        tween.Kill();
        Changing();
        _holdsTweens = true;
        _items.Add((_lastStart = start, tween, null));
        Duration = MathF.Max(Duration, start + tween.Duration);
        return this;
    }
}
