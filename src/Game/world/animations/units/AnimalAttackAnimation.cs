/*
 * Plays one of two tween sequences, picked by the sprite's flip and leaning 15 degrees either way.
 * Each is built at its first play and restarted afterwards, and Stop completes the one picked
 * last.
 */
using Core.Utils.Callback;
using Core.Utils.Callback.Impls;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Scenes;
using Islewright.Engine.Tweening;

namespace Islewright.World.Animations.Units;

/// <summary>A lunge towards the side that the model faces, over the first three frames of its walk.</summary>
public sealed class AnimalAttackAnimation(SceneObject transform, SpriteRenderer spriteRenderer, SpritePack spritePack)
    : IAnimation
{
    private static readonly Vector3 Right = new(0f, 0f, -15f);
    private static readonly Vector3 Left = new(0f, 0f, 15f);

    private Tween? _toTheRight;
    private Tween? _toTheLeft;
    private Tween? _tween;

    /// <summary>
    /// Also true before the first play, when there is no tween yet.
    /// </summary>
    public bool IsComplete => _tween is not { IsActive: true };
    public ICompletable OnComplete => Completable.Empty;

    public void Play()
    {
        // The flip is read only here, so turning during a lunge leaves its lean unchanged.
        _tween = spriteRenderer.FlipX ? _toTheLeft ??= BuildLunge(Left) : _toTheRight ??= BuildLunge(Right);
        _tween.Restart();
    }

    public void Stop() => _tween?.Complete();

    private Tween BuildLunge(Vector3 lean)
    {
        // The pack must hold at least three frames. Their sprites and durations are read once, as
        // the sequence is kept.
        var (first, second, third) = (spritePack.Frames[0], spritePack.Frames[1], spritePack.Frames[2]);
        // The second sprite appears after the second frame's duration, and the third only once the
        // model is upright again; the first frame's duration is unused.
        return transform.Stage.Tweens.Sequence()
            .AppendCallback(() => spriteRenderer.Sprite = first.Sprite)
            .AppendInterval(second.Duration)
            .AppendCallback(() => spriteRenderer.Sprite = second.Sprite)
            .AppendInterval(third.Duration)
            .Join(transform.TweenLocalAngles(lean, second.Duration))
            .Append(transform.TweenLocalAngles(Vector3.Zero, third.Duration))
            .AppendCallback(() => spriteRenderer.Sprite = third.Sprite)
            .OnComplete(() => transform.LocalAngles = Vector3.Zero);
    }
}
