using Islewright.Units.Items;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.PlanHarvesting;

/// <summary>Plans a meal from the settlement's stock, as much as the settler has room for, wherever the settler stands.</summary>
public sealed class PlanSettlementMealTask(IItemService items) : AActionTask
{
    public override string Name => "plan settlement meal";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (!entity.hasSettlement || !entity.hasHunger || !entity.hasMaxHunger)
            return ETaskStatus.Failure;

        var settlementUid = entity.settlement.Uid;
        var room = entity.maxHunger.Value - entity.hunger.Value;
        if (room <= 0 || items.GetItemAmount(settlementUid, EItemType.Food) <= 0)
            return ETaskStatus.Failure;

        entity.ReplacePlanedHarvest(new ItemVo(EItemType.Food, room));
        entity.ReplaceTarget(settlementUid, ETaskType.Harvesting, ETargetType.SettlementUid);
        return ETaskStatus.Success;
    }
}
