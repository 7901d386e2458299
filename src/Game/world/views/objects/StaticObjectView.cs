/*
 * Adds named animations to a sprite view. Subclasses register their states on TweenAnimator, and
 * the entity's current animation names the one to play, both on linking and at each change.
 */
using Islewright.Engine.Graphics.Rendering;
using Islewright.World.Animations;

namespace Islewright.World.Views.Objects;

/// <summary>The view of something that stays on its tile.</summary>
public abstract class StaticObjectView : SpriteObjectView, ICurrentAnimationListener, IAnimated
{
    /// <summary>
    /// Takes the renderer's material before any entity is linked, so that clearing can bring it
    /// back.
    /// </summary>
    protected StaticObjectView(SpriteRenderer sprite) => (Renderer, SpriteDefaultMaterial) = (sprite, sprite.Material);

    public TweenAnimator TweenAnimator { get; } = new();

    public void OnCurrentAnimation(GameEntity entity, string value) => TweenAnimator.Play(value);

    /// <summary>
    /// Mirroring depends on the uid alone, so an entity faces the same way on each link: 6 is
    /// flipped, 7 is not.
    /// </summary>
    protected override void Listen(GameEntity entity)
    {
        base.Listen(entity);
        entity.AddCurrentAnimationListener(this);
        if (entity.hasCurrentAnimation)
            TweenAnimator.Play(entity.currentAnimation.Value);

        // So that plants and buildings of one kind face both ways.
        Renderer.FlipX = (int)entity.uid.Value % 2 == 0;
    }

    protected override void Unlisten(GameEntity entity)
    {
        base.Unlisten(entity);
        entity.RemoveCurrentAnimationListener(this);
    }

    protected override void OnDestroy()
    {
        // Needed here because the base skips Clear once the view counts as destroyed.
        TweenAnimator.Stop();
        base.OnDestroy();
    }
}
