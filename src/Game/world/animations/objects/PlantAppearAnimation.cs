using Islewright.Engine.Scenes;
using Islewright.Engine.Tweening;

namespace Islewright.World.Animations.Objects;

/// <summary>Raises the plant out of the ground and lets it wobble to rest.</summary>
public sealed class PlantAppearAnimation(SceneObject transform) : ATweenAnimation
{
    private static readonly float[] Wobbles = [-20f, 20f, -10f, 10f, 0f];

    // A pooled plant grows again and again, and its rise is seven tweens.
    private Tween? _rise;

    protected override Tween PlayTween()
    {
        transform.LocalAngles = DestroyAnimation.Rotation;
        return _rise?.TryRestartAsNew() == true ? _rise : _rise = BuildRise();
    }

    private TweenSequence BuildRise()
    {
        var sequence = transform.Stage.Tweens.Sequence().Append(transform.TweenLocalAngles(Vector3.Zero, 0.5f));
        foreach (var degrees in Wobbles)
            sequence.Append(transform.TweenLocalAngles(Vector3.UnitZ * degrees, 0.15f));
        return sequence;
    }
}
