using Islewright.Engine.Scenes;
using Islewright.Engine.Tweening;

namespace Islewright.World.Animations.Units;

/// <summary>Tips the model over onto its back.</summary>
public sealed class AnimalDeathAnimation(SceneObject transform) : ATweenAnimation
{
    public static readonly Vector3 Rotation = new(0f, 0f, 180f);

    protected override Tween PlayTween() => transform.TweenLocalAngles(Rotation, 1f);
}
