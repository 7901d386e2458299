/*
 * Checks that the place of the unit's planned building is free; whether it is also suitable is
 * tested in PlaceFoundationTask. A unit without a plan fails.
 */
using Islewright.Settlements.Buildings.Placement;

namespace Game.Ai.Tasks.Impls.Settlement.Buildings;

public sealed class FoundationPlaceIsClearTask(IBuildingPlacementService placement, PlacementBuilder.Factory builders)
    : AConditionTask
{
    private readonly PlacementBuilder _free = builders.Create().IsFree();

    public override string Name => "foundation place is clear";

    protected override bool Condition(GameEntity entity) =>
        entity.hasPlanedBuilding && placement.CanPlace(_free, entity.planedBuilding.BuildingType, entity.planedBuilding.Position);
}
