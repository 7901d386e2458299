using Game.Ai.BehaviourTree.Impls;
using Islewright.Settlements.Support.Caches;
using Islewright.Units.State;
using Islewright.Units.Trees;
using Islewright.World.Occupancy;

namespace Game.Ai.Tasks.Impls.Settlement.Buildings;

public sealed class AssignAsTargetClosestWarehouse(ISettlementBuildingGroupCache buildings) : AActionTask
{
    public override string Name => "assign as target closest warehouse";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (!entity.hasSettlement)
            return ETaskStatus.Failure;

        var warehouse = GameUtils.FindClosest(
            buildings.GetBuildings(entity.settlement.Uid),
            entity.position.Value,
            static building => building.objectType.Value == EObjectType.HumanStrawWarehouse,
            float.MaxValue);
        return SuccessIf(entity.TryAimAt(warehouse, ETaskType.Harvesting));
    }
}
