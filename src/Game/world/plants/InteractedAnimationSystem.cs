/*
 * Collects entities as Interacted is added, starts the animation on the plants among them and
 * takes the flag off again.
 */
namespace Ecs.Game.Systems.Plant;

/// <summary>Shakes a plant that a creature has just used.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 680)]
public sealed class InteractedAnimationSystem(GameContext game) : AReactiveSystemWithPool<GameEntity>(game)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Interacted.Added());

    /// <summary>
    /// The entity may have changed since it was collected, so the flag is asked again.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity is { isPlant: true, isInteracted: true, isDestroyed: false, hasDestroyAfter: false };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var plant in entities)
        {
            plant.ReplaceCurrentAnimation(AnimationKeys.PLANT_INTERACT);
            // Cleared so that the next use adds the flag anew, which is what the collector waits
            // for.
            plant.isInteracted = false;
        }
    }
}
