/*
 * Waits 0.2 seconds, then shakes the plant about its Z axis for 0.75, so a play lasts 0.95
 * seconds.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Tweening;

namespace Islewright.World.Animations.Objects;

public sealed class PlantInteractAnimation(SceneObject transform) : ATweenAnimation
{
    protected override Tween PlayTween() => transform.Stage.Tweens.Sequence()
        .AppendInterval(0.2f)
        .Append(transform.ShakeAngles(Vector3.UnitZ * 15f, duration: 0.75f, vibrato: 10, randomness: 90f));
}
