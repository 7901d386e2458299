using Islewright.Engine.Graphics;
using Islewright.Settlements.Buildings;
using Islewright.World.Animations;

namespace Islewright.World.Views;

public sealed class BuildingView(SpriteRenderer sprite) : StaticObjectView(sprite)
{
    [Inject]
    private IBuildingInitializeService BuildingInitializeService { get; set; } = null!;

    protected override void OnCreate() => TweenAnimator.AddState(AnimationKeys.DESTROY_ANIMATION, new DestroyAnimation(Object));

    protected override void Listen(GameEntity entity)
    {
        base.Listen(entity);
        BuildingInitializeService.InitializeBuilding(this, entity);
    }
}
