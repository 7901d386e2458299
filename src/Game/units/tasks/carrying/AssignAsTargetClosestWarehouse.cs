/*
 * Aims the unit at the nearest straw warehouse of its own settlement, with harvesting as the task
 * to follow.
 */
using Islewright.Settlements.Support.Caches;
using Islewright.Units.State;
using Islewright.World.Occupancy;

namespace Game.Ai.Tasks.Impls.Settlement.Buildings;

public sealed class AssignAsTargetClosestWarehouse(ISettlementBuildingGroupCache buildings)
    : AAimAtNearestTask(ETaskType.Harvesting)
{
    public override string Name => "assign as target closest warehouse";

    /// <summary>
    /// The distance limit is float.MaxValue, so a warehouse at any distance qualifies; a unit
    /// without a settlement gets null.
    /// </summary>
    protected override GameEntity? FindNearest(GameEntity entity) =>
        entity.hasSettlement
            ? GameUtils.FindClosest(
                buildings.GetBuildings(entity.settlement.Uid),
                entity.position.Value,
                static building => building.objectType.Value == EObjectType.HumanStrawWarehouse,
                float.MaxValue)
            : null;
}
