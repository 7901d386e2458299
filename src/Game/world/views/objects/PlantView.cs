/*
 * Shows a plant through a view that can be used again. Destroy keeps the object: it stops the
 * tween, resets angles and sprite, and calls the despawn callback. The entity's current animation
 * picks among the states registered in OnCreate.
 */
using Core.Utils.Pool;
using Islewright.Engine.Graphics.Rendering;
using Islewright.World.Animations;
using Islewright.World.Animations.Objects;

namespace Islewright.World.Views.Objects;

public sealed class PlantView(SpriteRenderer sprite) : StaticObjectView(sprite), IDespawnable
{
    private Action? _despawn;

    public void SetDespawn(Action despawn) => _despawn = despawn;

    public override void Destroy()
    {
        // A tween that ran on would hand the next plant a view lying edge-on.
        TweenAnimator.Stop();
        Object.LocalAngles = Vector3.Zero;
        Renderer.Sprite = null;
        // Without a callback the view is only reset.
        _despawn?.Invoke();
    }

    protected override void OnCreate() => TweenAnimator
        .AddState(AnimationKeys.PLANT_APPEAR, new PlantAppearAnimation(Object))
        .AddState(AnimationKeys.PLANT_INTERACT, new PlantInteractAnimation(Object))
        .AddState(AnimationKeys.DESTROY_ANIMATION, new DestroyAnimation(Object));
}
