using Game.Ai.BehaviourTree.Impls;
using Islewright.Settlements.Buildings.Placement;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement.Buildings;

public sealed class FoundationPlaceIsClearTask(IBuildingPlacementService placement, PlacementBuilder.Factory builders)
    : AConditionTask
{
    private readonly PlacementBuilder _free = builders.Create().IsFree();

    public override string Name => TaskNames.FOUNDATION_PLACE_IS_CLEAR;

    protected override bool Condition(GameEntity entity) =>
        entity.hasPlanedBuilding && placement.CanPlace(_free, entity.planedBuilding.BuildingType, entity.planedBuilding.Position);
}
