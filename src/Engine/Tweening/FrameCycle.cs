using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Rendering;

namespace Islewright.Engine.Tweening;

/// <summary>
/// Sprites that a renderer shows in turn, each as its own pause ends, over and over. Made once and shared by every renderer
/// that plays it.
/// </summary>
public sealed class FrameCycle
{
    private readonly Sprite[] _sprites;

    // When each sprite appears in a round, summed pause by pause as a timeline of pauses and calls sums them.
    private readonly float[] _shows;

    /// <param name="frames">Each sprite with the seconds that pass before it appears.</param>
    public FrameCycle(IEnumerable<(Sprite Sprite, float Seconds)> frames)
    {
        var (sprites, shows, time) = (new List<Sprite>(), new List<float>(), 0f);
        foreach (var (sprite, seconds) in frames)
        {
            time += seconds;
            sprites.Add(sprite);
            shows.Add(time);
        }

        (_sprites, _shows, Duration) = ([.. sprites], [.. shows], time);
    }

    /// <summary>The length of one round.</summary>
    public float Duration { get; }

    internal int Count => _sprites.Length;

    internal Sprite SpriteAt(int frame) => _sprites[frame];

    internal float ShowsAt(int frame) => _shows[frame];
}

/// <summary>
/// Plays a <see cref="FrameCycle"/> on one renderer, frame for frame as a looping timeline of its pauses and sprite changes
/// would, with nothing to reach through but the renderer: thousands of walkers each keep one.
/// </summary>
public sealed class FrameCycleTween : Tween
{
    private readonly SpriteRenderer _renderer;
    private FrameCycle _cycle;
    private int _reached;

    // When the first frame not yet shown in this round is due; minus infinity while that is to be found out.
    private float _nextFrame = float.NegativeInfinity;

    internal FrameCycleTween(TweenRunner runner, SpriteRenderer renderer, FrameCycle cycle) : base(runner, cycle.Duration)
    {
        (_renderer, _cycle) = (renderer, cycle);
        Loop();
    }

    /// <summary>
    /// Plays <paramref name="cycle"/> from its start, just as a new tween of it would play that was listed in this one's place:
    /// a walker that turns plays another cycle on the same tween.
    /// </summary>
    public void Restart(FrameCycle cycle)
    {
        Changing();
        (_cycle, Duration) = (cycle, MathF.Max(cycle.Duration, 0f));
        Restart();
    }

    internal override object Target => _renderer;

    private protected override float NextChange => _nextFrame;

    private protected override void OnRewind() => (_reached, _nextFrame) = (0, float.NegativeInfinity);

    private protected override void Apply(float time)
    {
        if (_nextFrame > time + Tolerance)
            return;

        // Time only grows within a round, so every frame before the first one not reached has been shown.
        var count = _cycle.Count;
        while (_reached < count && _cycle.ShowsAt(_reached) <= time + Tolerance)
            _renderer.Sprite = _cycle.SpriteAt(_reached++);

        _nextFrame = _reached < count ? _cycle.ShowsAt(_reached) : float.PositiveInfinity;
    }
}
