/*
 * Starts tweens on a scene object through its stage's runner, which plays them from creation
 * unless a sequence takes them over.
 */
using Islewright.Engine.Scenes;

namespace Islewright.Engine.Tweening;

public static class SceneTweens
{
    /// <summary>
    /// Blends each angle as a plain number, so going from 350 to 10 turns back through 180 rather
    /// than across 360.
    /// </summary>
    public static Tween TweenLocalAngles(this SceneObject target, Vector3 end, float duration) =>
        new LocalAnglesTween(target.Stage.Tweens, target, end, duration, Ease.Out);

    /// <summary>
    /// Each step writes Y alone, so X and Z may change meanwhile.
    /// </summary>
    public static Tween TweenLocalY(this SceneObject target, float end, float duration) =>
        new LocalYTween(target.Stage.Tweens, target, end, duration, Ease.Out);

    /// <inheritdoc cref="TweenRunner.Shake"/>
    public static Tween ShakePosition(this SceneObject target, Vector3 strength, float duration, int vibrato, float randomness) =>
        target.Stage.Tweens.Shake(
            () => target.LocalPosition, value => target.LocalPosition = value, strength, duration, vibrato, randomness);

    /// <inheritdoc cref="TweenRunner.Shake"/>
    public static Tween ShakeAngles(this SceneObject target, Vector3 strength, float duration, int vibrato, float randomness) =>
        target.Stage.Tweens.Shake(
            () => target.LocalAngles, value => target.LocalAngles = value, strength, duration, vibrato, randomness);
}
