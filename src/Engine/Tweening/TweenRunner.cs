using Islewright.Engine.Entities;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Logging;

namespace Islewright.Engine.Tweening;

/// <summary>Makes tweens and advances them once a frame, oldest first.</summary>
public sealed class TweenRunner
{
    // Fewer dropped tweens than this are left as gaps, so that closing them up is not paid for a few at a time.
    private const int LeastGapsClosed = 64;

    // A step waits on memory for its tween and for what the tween writes to, which lie all over the heap. Asked for this
    // many slots ahead, the fetches overlap.
    private const int FetchedAhead = 4;

    // The tweens in the order in which they were listed, with gaps where dropped ones were. Thousands of walkers each keep a
    // loop of frames that waits most frames for its next one: a waiting tween counts its time here, beside the others,
    // without being read at all.
    private Slot[] _slots = new Slot[16];
    private int _used;
    private int _gaps;

    // Listed tweens that stopped since the last update, which drops those that are still stopped by its end.
    private readonly List<Tween> _stopped = [];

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

    /// <summary>Shows the frames on the renderer round after round, until the tween is killed.</summary>
    public FrameCycleTween Cycle(SpriteRenderer renderer, FrameCycle frames) => new FrameCycleTween(this, renderer, frames);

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
        // What a callback starts takes its first step next frame. A callback may list tweens, which can move the slots.
        for (int i = 0, count = _used; i < count; i++)
        {
            FetchAhead(i, count, deltaTime);

            ref var slot = ref _slots[i];
            float elapsed;
            if (slot.QuietUntil > float.NegativeInfinity)
            {
                elapsed = slot.Elapsed + deltaTime;
                if (elapsed + Tween.Tolerance < slot.QuietUntil)
                {
                    slot.Elapsed = elapsed;
                    continue;
                }

                slot.QuietUntil = float.NegativeInfinity;
            }
            else if (slot.Tween is { IsActive: true } tween)
            {
                elapsed = tween.Elapsed + deltaTime;
            }
            else
            {
                continue;
            }

            Step(slot.Tween!, elapsed);
        }

        DropStopped();
    }

    /// <summary>
    /// For a walk that has come to <paramref name="i"/>: fetches the tween of a slot a few steps on that is to be stepped, and
    /// the target of the one half as far, which is found through its tween.
    /// </summary>
    private void FetchAhead(int i, int count, float deltaTime)
    {
        if (i + 2 * FetchedAhead < count && IsDue(_slots[i + 2 * FetchedAhead], deltaTime))
            CacheHint.Fetch(_slots[i + 2 * FetchedAhead].Tween);
        if (i + FetchedAhead < count && IsDue(_slots[i + FetchedAhead], deltaTime))
            CacheHint.Fetch(_slots[i + FetchedAhead].Tween?.Target);
    }

    private static bool IsDue(in Slot slot, float deltaTime) =>
        slot.QuietUntil == float.NegativeInfinity || slot.Elapsed + deltaTime + Tween.Tolerance >= slot.QuietUntil;

    internal void Enlist(Tween tween)
    {
        if (tween.IsListed)
            return;

        if (_used == _slots.Length)
            Array.Resize(ref _slots, _used * 2);

        tween.Slot = _used;
        _slots[_used++] = new Slot(tween);
    }

    /// <summary>Hands a waiting tween back its time, so that it is stepped and changed like any other.</summary>
    internal void Wake(Tween tween)
    {
        ref var slot = ref _slots[tween.Slot];
        if (slot.QuietUntil == float.NegativeInfinity)
            return;

        tween.Elapsed = slot.Elapsed;
        slot.QuietUntil = float.NegativeInfinity;
    }

    internal void Stopped(Tween tween) => _stopped.Add(tween);

    private void Step(Tween tween, float elapsed)
    {
        try
        {
            tween.Resume(elapsed);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception);
        }

        // Its slot is read again: a callback may have listed tweens and so moved the slots.
        if (tween.IsListed && tween.QuietUntil() is var quietUntil && quietUntil > float.NegativeInfinity)
            _slots[tween.Slot] = new Slot(tween) { Elapsed = tween.Elapsed, QuietUntil = quietUntil };
    }

    private void DropStopped()
    {
        foreach (var tween in _stopped)
        {
            if (!tween.IsListed || tween.IsActive)
                continue;

            _slots[tween.Slot] = new Slot(null);
            tween.Slot = -1;
            _gaps++;
        }

        _stopped.Clear();
        if (_gaps >= LeastGapsClosed && _gaps * 4 >= _used)
            CloseGaps();
    }

    // Keeps the order, which is the order in which the tweens play.
    private void CloseGaps()
    {
        var next = 0;
        for (var i = 0; i < _used; i++)
        {
            if (_slots[i].Tween is not { } tween)
                continue;

            tween.Slot = next;
            _slots[next++] = _slots[i];
        }

        Array.Clear(_slots, next, _used - next);
        (_used, _gaps) = (next, 0);
    }

    private static int SwingsOf(float duration, int vibrato) => Math.Max((int)(duration * vibrato), 2);

    /// <summary>A listed tween, or a gap where one was. Only those below the used count are ever read.</summary>
    private struct Slot(Tween? tween)
    {
        public readonly Tween? Tween = tween;

        /// <summary>The tween's time played, kept here and not in the tween while it waits.</summary>
        public float Elapsed;

        /// <summary>Above minus infinity while the tween waits: its time is to reach this before it is stepped again.</summary>
        public float QuietUntil = float.NegativeInfinity;
    }
}
