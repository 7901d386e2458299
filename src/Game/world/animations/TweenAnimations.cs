using Islewright.Engine.Scenes;
using Islewright.Engine.Tweening;
using Islewright.Tools.Particles;

namespace Islewright.World.Animations;

/// <summary>Turns the sprite edge-on to the camera, so that it seems to sink into the ground.</summary>
public sealed class DestroyAnimation(SceneObject transform) : ATweenAnimation
{
    public static readonly Vector3 Rotation = new(90f, 0f, 0f);

    protected override Tween PlayTween() =>
        transform.TweenLocalAngles(Rotation, ConstantValues.Animations.DESTROY_ANIMATION_TIME);
}

/// <summary>Tips the model over onto its back.</summary>
public sealed class AnimalDeathAnimation(SceneObject transform) : ATweenAnimation
{
    public static readonly Vector3 Rotation = new(0f, 0f, 180f);

    protected override Tween PlayTween() => transform.TweenLocalAngles(Rotation, 1f);
}

/// <summary>Drops the model onto its place, in a puff of dust.</summary>
public sealed class AnimalAppearAnimation(SceneObject transform, IParticleEffectService particleEffectService) : ATweenAnimation
{
    private const float SPAWN_HEIGHT = 4f;

    protected override Tween PlayTween()
    {
        transform.LocalAngles = Vector3.Zero;
        transform.LocalPosition = new Vector3(0f, SPAWN_HEIGHT, 0f);
        return transform.TweenLocalY(0f, 0.2f).OnStart(() =>
            particleEffectService.Play(EParticleEffectType.Dust, transform.Position.Xy() - new Vector2(0f, SPAWN_HEIGHT)));
    }
}

/// <summary>Raises the plant out of the ground and lets it wobble to rest.</summary>
public sealed class PlantAppearAnimation(SceneObject transform) : ATweenAnimation
{
    private static readonly float[] Wobbles = [-20f, 20f, -10f, 10f, 0f];

    protected override Tween PlayTween()
    {
        transform.LocalAngles = DestroyAnimation.Rotation;
        var sequence = transform.Stage.Tweens.Sequence().Append(transform.TweenLocalAngles(Vector3.Zero, 0.5f));
        foreach (var degrees in Wobbles)
            sequence.Append(transform.TweenLocalAngles(Vector3.UnitZ * degrees, 0.15f));
        return sequence;
    }
}

public sealed class PlantInteractAnimation(SceneObject transform) : ATweenAnimation
{
    protected override Tween PlayTween() => transform.Stage.Tweens.Sequence()
        .AppendInterval(0.2f)
        .Append(transform.ShakeAngles(Vector3.UnitZ * 15f, duration: 0.75f, vibrato: 10, randomness: 90f));
}
