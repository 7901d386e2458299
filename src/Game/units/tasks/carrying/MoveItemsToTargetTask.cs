using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.Items;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.ItemProcessing;

public sealed class MoveItemsToTargetTask(IItemService items) : AActionTask
{
    public override string Name => TaskNames.MOVE_ITEMS_TO_TARGET;

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (entity.hasTarget)
            items.MoveItems(entity.uid.Value, entity.target.Uid, items.GetItems(entity.uid.Value));
        return ETaskStatus.Success;
    }
}
