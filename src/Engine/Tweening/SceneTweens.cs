using Islewright.Engine.Scenes;

namespace Islewright.Engine.Tweening;

public static class SceneTweens
{
    public static Tween TweenLocalAngles(this SceneObject target, Vector3 end, float duration) =>
        target.Stage.Tweens.To(() => target.LocalAngles, value => target.LocalAngles = value, end, duration);

    public static Tween TweenLocalY(this SceneObject target, float end, float duration) => target.Stage.Tweens.To(
        () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, end, duration);

    /// <inheritdoc cref="TweenRunner.Shake"/>
    public static Tween ShakePosition(this SceneObject target, Vector3 strength, float duration, int vibrato, float randomness) =>
        target.Stage.Tweens.Shake(
            () => target.LocalPosition, value => target.LocalPosition = value, strength, duration, vibrato, randomness);

    /// <inheritdoc cref="TweenRunner.Shake"/>
    public static Tween ShakeAngles(this SceneObject target, Vector3 strength, float duration, int vibrato, float randomness) =>
        target.Stage.Tweens.Shake(
            () => target.LocalAngles, value => target.LocalAngles = value, strength, duration, vibrato, randomness);
}
