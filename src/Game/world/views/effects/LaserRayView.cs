/*
 * Holds the parts of a laser ray for the code that runs it. The constructor pairs each renderer
 * with its frames, one animation for the ray and one for the effect at its bottom. The view
 * starts, stops and moves none of them itself.
 */
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Scenes;
using Islewright.World.Animations;

namespace Islewright.World.Views.Effects;

public sealed class LaserRayView(
    SpriteRenderer rayRenderer,
    SpritePack rayAnimationPack,
    SpriteRenderer bottomEffectRenderer,
    SpritePack bottomEffectAnimationPack,
    SceneObject offsetTransform) : Behaviour
{
    public IAnimation LaserRayAnimation { get; } = new FramePackAnimation(rayRenderer, rayAnimationPack);
    public IAnimation BottomEffectAnimation { get; } = new FramePackAnimation(bottomEffectRenderer, bottomEffectAnimationPack);
    public SpriteRenderer BottomEffectRenderer { get; } = bottomEffectRenderer;

    /// <summary>Carries the ray down from the sky to the view's own position.</summary>
    public SceneObject OffsetTransform { get; } = offsetTransform;
}
