namespace Islewright.Units.Cleanup;

public sealed class ItemCleanSystem(GameContext game, ItemContext items) : ADestroyedReactionSystem(game)
{
    protected override void Release(GameEntity entity)
    {
        foreach (var stack in items.GetEntitiesWithOwner(entity.uid.Value))
            stack.isDestroyed = true;
    }
}
