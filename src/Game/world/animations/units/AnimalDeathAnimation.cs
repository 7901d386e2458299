using Islewright.Engine.Scenes;
using Islewright.Engine.Tweening;

namespace Islewright.World.Animations.Units;

/// <summary>Tips the model over onto its back.</summary>
public sealed class AnimalDeathAnimation(SceneObject transform) : ATweenAnimation
{
    public static readonly Vector3 Rotation = new(0f, 0f, 180f);

    // A pooled model dies again and again.
    private Tween? _fall;

    protected override Tween PlayTween() =>
        _fall?.TryRestartAsNew() == true ? _fall : _fall = transform.TweenLocalAngles(Rotation, 1f);
}
