/*
 * Registers the animations of a unit's body under the keys that play them. Movement chooses among
 * three walk cycles by the look direction, while attacking and interacting reuse the horizontal
 * one.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Tools.Particles;
using Islewright.World.Animations;
using Islewright.World.Animations.Units;

namespace Islewright.World.Views.Units;

/// <summary>The walk cycles of a model. The horizontal one faces right and has at least three frames.</summary>
public sealed record MovingPacks(SpritePack Horizontal, SpritePack UpVertical, SpritePack DownVertical);

public class AnimalUnitView(SpriteRenderer spriteRenderer, Sprite idleSprite, MovingPacks packs)
    : UnitModelView(spriteRenderer, idleSprite)
{
    /// <summary>
    /// Read in OnCreate for the appear animation, so it must be injected before then.
    /// </summary>
    [Inject]
    protected IParticleEffectService ParticleEffectService { get; private set; } = null!;

    /// <summary>
    /// The moving animation is given the property object and not its value, so a later
    /// SetLookDirection reaches it without registering the state again.
    /// </summary>
    protected override void OnCreate() => TweenAnimator.AddStates(
        (AnimationKeys.IDLE, new ChangeSpriteAnimation(Object, SpriteRenderer, Sprite)),
        (AnimationKeys.MOVING,
            new MovingAnimation(SpriteRenderer, packs.Horizontal, packs.UpVertical, packs.DownVertical, LookDirectionProperty)),
        (AnimationKeys.DEATH, new AnimalDeathAnimation(Object)),
        (AnimationKeys.DEATH_IDLE, new AnimalDeathIdleAnimation(Object)),
        (AnimationKeys.APPEAR, new AnimalAppearAnimation(Object, ParticleEffectService)),
        (AnimationKeys.ATTACK, new AnimalAttackAnimation(Object, SpriteRenderer, packs.Horizontal)),
        (AnimationKeys.INTERACTING, new FramePackAnimation(SpriteRenderer, packs.Horizontal)));
}

/// <summary>
/// Adds no states of its own, so a human plays the same set as an animal, death and attack
/// included.
/// </summary>
public sealed class HumanUnitView(SpriteRenderer spriteRenderer, Sprite idleSprite, MovingPacks packs)
    : AnimalUnitView(spriteRenderer, idleSprite, packs);
