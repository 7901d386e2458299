using Islewright.Engine.Scenes;
using Islewright.Engine.Tweening;

namespace Islewright.World.Animations.Objects;

/// <summary>Turns the sprite edge-on to the camera, so that it seems to sink into the ground.</summary>
public sealed class DestroyAnimation(SceneObject transform) : ATweenAnimation
{
    public static readonly Vector3 Rotation = new(90f, 0f, 0f);

    // A pooled plant sinks again and again.
    private Tween? _sink;

    protected override Tween PlayTween() => _sink?.TryRestartAsNew() == true
        ? _sink
        : _sink = transform.TweenLocalAngles(Rotation, ConstantValues.Animations.DESTROY_ANIMATION_TIME);
}
