/*
 * Passes an entity's destruction on to the item stacks it owns, found by its uid, by marking them
 * as destroyed.
 */
namespace Islewright.Units.Cleanup;

[Install(ExecutionType.Game, ExecutionPriority.Low, 130)]
public sealed class ItemCleanSystem(GameContext game, ItemContext items) : ADestroyedReactionSystem(game)
{
    protected override void Release(GameEntity entity)
    {
        foreach (var stack in items.GetEntitiesWithOwner(entity.uid.Value))
            stack.isDestroyed = true;
    }
}
