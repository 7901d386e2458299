/*
 * Checks that no building stands in the area of the unit's planned building. It turns the plan
 * into a rectangle, collects the uids of the objects placed there, and looks each of them up.
 */
using Core.Utils.Pool;
using Islewright.Settlements.Buildings.Placement;
using Islewright.World.Placement;

namespace Game.Ai.Tasks.Impls.Settlement.Buildings;

/// <summary>Anything may be pulled down to make room, except another building.</summary>
public sealed class CanClearBuildingAreaConditionTask(
    GameContext game,
    IBuildingPlacementService placement,
    IPlacedOnTileService placedObjects) : AConditionTask
{
    public override string Name => "can clear building area";

    protected override bool Condition(GameEntity entity)
    {
        if (!entity.hasPlanedBuilding)
            return false;

        var plan = entity.planedBuilding;
        using var obstacles = ListPool<Uid>.Instance.Obtain();
        placedObjects.GetPlacedObjects(placement.GetRect(plan.Position, plan.BuildingType, plan.Level), obstacles.List);

        // An empty area passes, and so does a uid that leads to no entity; the first building
        // found settles the answer.
        foreach (var uid in obstacles.List)
        {
            if (game.GetEntityWithUid(uid) is { isBuilding: true })
                return false;
        }

        return true;
    }
}
