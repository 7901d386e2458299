using Islewright.Engine.Scenes;
using Islewright.Engine.Tweening;
using Islewright.Tools.Particles;

namespace Islewright.World.Animations.Units;

/// <summary>Drops the model onto its place, in a puff of dust.</summary>
public sealed class AnimalAppearAnimation(SceneObject transform, IParticleEffectService particleEffectService) : ATweenAnimation
{
    private const float SPAWN_HEIGHT = 4f;

    // A pooled model lands again and again.
    private Tween? _drop;

    protected override Tween PlayTween()
    {
        transform.LocalAngles = Vector3.Zero;
        transform.LocalPosition = new Vector3(0f, SPAWN_HEIGHT, 0f);
        if (_drop?.TryRestartAsNew() == true)
            return _drop;

        return _drop = transform.TweenLocalY(0f, 0.2f).OnStart(() =>
            particleEffectService.Play(EParticleEffectType.Dust, transform.Position.Xy() - new Vector2(0f, SPAWN_HEIGHT)));
    }
}
