/*
 * Shows a building and passes it to the building service on each link.
 */
using Islewright.Engine.Graphics.Rendering;
using Islewright.Settlements.Buildings;
using Islewright.World.Animations;
using Islewright.World.Animations.Objects;

namespace Islewright.World.Views.Objects;

public sealed class BuildingView(SpriteRenderer sprite) : StaticObjectView(sprite)
{
    [Inject]
    private IBuildingInitializeService BuildingInitializeService { get; set; } = null!;

    protected override void OnCreate() => TweenAnimator.AddState(AnimationKeys.DESTROY_ANIMATION, new DestroyAnimation(Object));

    protected override void Listen(GameEntity entity)
    {
        base.Listen(entity);
        // Runs after the base has subscribed and applied the entity's state, so the service gets a
        // view that already has its position and look.
        BuildingInitializeService.InitializeBuilding(this, entity);
    }
}
