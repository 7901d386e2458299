using Islewright.Engine.Scenes;

namespace Islewright.Engine.Tweening;

/// <summary>
/// Turns a scene object from its angles at the start to <paramref name="end"/>. One object, where a tween through delegates
/// is five: every plant and creature keeps a few.
/// </summary>
internal sealed class LocalAnglesTween(TweenRunner runner, SceneObject target, Vector3 end, float duration, Ease ease)
    : Tween(runner, duration)
{
    private Vector3 _start;

    private protected override void OnBegin() => _start = target.LocalAngles;

    private protected override void Apply(float time) =>
        target.LocalAngles = Vector3.Lerp(_start, end, ease.Evaluate(Duration > 0f ? Maths.Clamp01(time / Duration) : 1f));
}

/// <summary>Carries a scene object's local height from where it is at the start to <paramref name="end"/>.</summary>
internal sealed class LocalYTween(TweenRunner runner, SceneObject target, float end, float duration, Ease ease)
    : Tween(runner, duration)
{
    private float _start;

    private protected override void OnBegin() => _start = target.LocalPosition.Y;

    private protected override void Apply(float time)
    {
        var y = float.Lerp(_start, end, ease.Evaluate(Duration > 0f ? Maths.Clamp01(time / Duration) : 1f));
        target.LocalPosition = target.LocalPosition with { Y = y };
    }
}
