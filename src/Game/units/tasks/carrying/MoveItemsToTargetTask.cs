/*
 * Hands everything the unit carries to its target in one move.
 */
using Islewright.Units.Items;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.ItemProcessing;

[Ignore]
public sealed class MoveItemsToTargetTask(IItemService items) : AActionTask
{
    public override string Name => "move items to target";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        // Having no target is no failure: nothing moves and the task still succeeds.
        if (entity.hasTarget)
            items.MoveItems(entity.uid.Value, entity.target.Uid, items.GetItems(entity.uid.Value));
        return ETaskStatus.Success;
    }
}
