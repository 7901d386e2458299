using Islewright.Settlements.Buildings;
using Islewright.Units.Items;
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Settlement.Buildings;

/// <summary>Plans to fetch the first item that the target still needs and that the settlement's stock covers in full.</summary>
public sealed class HasResourcesForBuildTask(IItemService items, IBuildingService buildings) : AConditionTask
{
    public override string Name => "has resources for build";

    protected override bool Condition(GameEntity entity)
    {
        if (!entity.hasTarget || !entity.hasPlanedBuilding)
            return false;

        var plan = entity.planedBuilding;
        foreach (var needed in buildings.NeededItemsForBuilding(entity.target.Uid, plan.BuildingType, plan.Level))
        {
            if (items.GetItemAmount(entity.SettlementUid(), needed.type) < needed.amount)
                continue;

            entity.ReplacePlanedHarvest(needed);
            return true;
        }

        return false;
    }
}
