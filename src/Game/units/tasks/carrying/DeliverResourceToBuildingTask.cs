using Islewright.Units.Items;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.ItemProcessing;

/// <summary>Hands the planned item from the settlement's stock to the target, in full or not at all.</summary>
[Ignore]
public sealed class DeliverResourceToBuildingTask(IItemService items) : AActionTask
{
    public override string Name => "deliver resource to building";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (!entity.hasTarget || !entity.hasPlanedHarvest)
            return ETaskStatus.Failure;

        var building = entity.target.Uid;
        var item = entity.planedHarvest.Item;
        entity.RemoveTarget();
        if (!items.HasItems(entity.SettlementUid(), [item]))
            return ETaskStatus.Failure;

        items.MoveItems(entity.SettlementUid(), building, item);
        return ETaskStatus.Success;
    }
}
