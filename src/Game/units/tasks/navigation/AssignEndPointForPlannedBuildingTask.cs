/*
 * Sends the unit to the border of a building that is still only a plan.
 */
using Islewright.Units.Passability;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Navigation;

public sealed class AssignEndPointForPlannedBuildingTask(IBorderPointFindService borderPoints) : AActionTask
{
    public override string Name => "assign end point for planned building";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (!entity.hasPlanedBuilding)
            return ETaskStatus.Failure;

        var plan = entity.planedBuilding;
        // The search takes position, type and level from the plan, as there need be no building
        // entity yet.
        if (!borderPoints.TryFindBorderPoint(entity, plan.Position, plan.BuildingType, plan.Level, out var cell))
            return ETaskStatus.Failure;

        entity.ReplaceEndPoint(cell);
        return ETaskStatus.Success;
    }
}
