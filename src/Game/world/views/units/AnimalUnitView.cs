using Islewright.Engine.Graphics;
using Islewright.Tools.Particles;
using Islewright.World.Animations;
using Islewright.World.Animations.Units;

namespace Islewright.World.Views.Units;

/// <summary>The walk cycles of a model. The horizontal one faces right and has at least three frames.</summary>
public sealed record MovingPacks(SpritePack Horizontal, SpritePack UpVertical, SpritePack DownVertical);

public class AnimalUnitView(SpriteRenderer spriteRenderer, Sprite idleSprite, MovingPacks packs)
    : UnitModelView(spriteRenderer, idleSprite)
{
    [Inject]
    protected IParticleEffectService ParticleEffectService { get; private set; } = null!;

    protected override void OnCreate() => TweenAnimator
        .AddState(AnimationKeys.IDLE, new ChangeSpriteAnimation(Object, SpriteRenderer, Sprite))
        .AddState(
            AnimationKeys.MOVING,
            new MovingAnimation(SpriteRenderer, packs.Horizontal, packs.UpVertical, packs.DownVertical, LookDirectionProperty))
        .AddState(AnimationKeys.DEATH, new AnimalDeathAnimation(Object))
        .AddState(AnimationKeys.DEATH_IDLE, new AnimalDeathIdleAnimation(Object))
        .AddState(AnimationKeys.APPEAR, new AnimalAppearAnimation(Object, ParticleEffectService))
        .AddState(AnimationKeys.ATTACK, new AnimalAttackAnimation(Object, SpriteRenderer, packs.Horizontal))
        .AddState(AnimationKeys.INTERACTING, new FramePackAnimation(SpriteRenderer, packs.Horizontal));
}

public sealed class HumanUnitView(SpriteRenderer spriteRenderer, Sprite idleSprite, MovingPacks packs)
    : AnimalUnitView(spriteRenderer, idleSprite, packs);
