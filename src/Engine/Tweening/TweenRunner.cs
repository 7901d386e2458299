using Islewright.Engine.Logging;

namespace Islewright.Engine.Tweening;

/// <summary>Makes tweens and advances them once a frame, oldest first.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    // Its own, so that what is only for show never changes how a seeded world turns out.
    private readonly Random _random = new(1);

    public TweenSequence Sequence() => new(this);

    public Tween To(Func<float> read, Action<float> write, float end, float duration, Ease ease = Ease.Out) =>
        new ValueTween<float>(this, duration, read, write, (start, t) => float.Lerp(start, end, ease.Evaluate(t)));

    public Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration, Ease ease = Ease.Out) =>
        new ValueTween<Vector2>(this, duration, read, write, (start, t) => Vector2.Lerp(start, end, ease.Evaluate(t)));

    public Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration, Ease ease = Ease.Out) =>
        new ValueTween<Vector3>(this, duration, read, write, (start, t) => Vector3.Lerp(start, end, ease.Evaluate(t)));

    public Tween To(Func<Color> read, Action<Color> write, Color end, float duration, Ease ease = Ease.Out) =>
        new ValueTween<Color>(this, duration, read, write, (start, t) => t < 1f ? Color.Lerp(start, end, ease.Evaluate(t)) : end);

    /// <summary>Knocks the value towards <paramref name="punch"/> and lets it swing back to where it started.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings past its start, from 0 to 1.</param>
    public Tween Punch(Func<Vector2> read, Action<Vector2> write, Vector2 punch, float duration, int vibrato, float elasticity)
    {
        var swings = SwingsOf(duration, vibrato);
        return new ValueTween<Vector2>(this, duration, read, write, (start, t) =>
        {
            var wave = MathF.Sin(t * swings * MathF.PI) * (1f - t);
            return start + punch * (wave < 0f ? wave * elasticity : wave);
        });
    }

    /// <summary>Throws the value to and fro, ever less, and ends where it started.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">Degrees by which a swing may miss the opposite of the one before.</param>
    public Tween Shake(Func<Vector3> read, Action<Vector3> write, Vector3 strength, float duration, int vibrato, float randomness)
    {
        var swings = SwingsOf(duration, vibrato);
        var offsets = new Vector3[swings + 1];
        var angle = _random.NextSingle() * 360f;
        for (var i = 1; i < swings; i++)
        {
            angle += 180f + (_random.NextSingle() * 2f - 1f) * randomness;
            var direction = new Vector3(Vector2.UnitX.Rotated(angle), i % 2 == 0 ? 1f : -1f);
            offsets[i] = direction * strength * (1f - (i - 1f) / swings);
        }

        return new ValueTween<Vector3>(this, duration, read, write, (start, t) =>
        {
            var swing = Math.Min((int)(t * swings), swings - 1);
            return start + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.Out.Evaluate(t * swings - swing));
        });
    }

    public void Update(float deltaTime)
    {
        // What a callback starts takes its first step next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (tween.IsActive)
                    tween.Advance(deltaTime);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        // In the same walk that drops the finished ones: thousands of walkers each keep a tween looping.
        _tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsActive));
    }

    internal void Enlist(Tween tween)
    {
        if (tween.IsListed)
            return;

        tween.IsListed = true;
        _tweens.Add(tween);
    }

    private static int SwingsOf(float duration, int vibrato) => Math.Max((int)(duration * vibrato), 2);
}
