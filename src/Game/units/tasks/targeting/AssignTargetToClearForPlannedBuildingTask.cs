/*
 * Turns the unit's building plan into the rectangle it will cover, and makes the first static
 * object found there the unit's harvesting target. It fails without a plan, and also when the site
 * is already clear.
 */
using Islewright.Settlements.Buildings.Placement;
using Islewright.Units.State;
using Islewright.Units.Trees;
using Islewright.World.Placement;

namespace Game.Ai.Tasks.Impls.Targeting;

/// <summary>Aims at the first thing that stands where the planned building is to go.</summary>
public sealed class AssignTargetToClearForPlannedBuildingTask(
    IBuildingPlacementService placement,
    IPlacedOnTileService placedObjects) : AActionTask
{
    public override string Name => "assign target to clear for planned building";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (!entity.hasPlanedBuilding)
            return ETaskStatus.Failure;

        var plan = entity.planedBuilding;
        var site = placement.GetRect(plan.Position, plan.BuildingType, plan.Level);
        // Nothing is left to clear here, so this failure is an ordinary outcome, and the unit's
        // old target stays.
        if (!placedObjects.TryGetFirstStaticObject(site, out var obstacle))
        {
            Log.Info($"[{nameof(AssignTargetToClearForPlannedBuildingTask)}] {entity.uid.Value}");
            return ETaskStatus.Failure;
        }

        // The target type tells how to look the uid up, since a target may also be a settlement.
        entity.ReplaceTarget(obstacle, ETaskType.Harvesting, ETargetType.GameEntity);
        return ETaskStatus.Success;
    }
}
