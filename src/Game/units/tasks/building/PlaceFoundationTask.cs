/*
 * Carries out the building plan that a unit holds. It finds the unit's settlement, checks
 * permission, place and stock, creates an unfinished building, moves the price into it and aims
 * the unit at it for construction. Payment comes only after the building exists, so a failure
 * leaves the stock and the plan untouched.
 */
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Buildings.Placement;
using Islewright.Settlements.Core;
using Islewright.Settlements.Core.Territory;
using Islewright.Units.Items;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Settlement.Buildings;

/// <summary>Turns the unit's planned building into a building site, paid from the settlement's stock.</summary>
public sealed class PlaceFoundationTask(
    SettlementContext settlements,
    IBuildingPlacementService placement,
    ISettlementBuildingService settlementBuildings,
    ISettlementGridService grids,
    IItemService items,
    IBuildingUpgradeDatabase prices,
    PlacementBuilder.Factory builders) : AActionTask
{
    private readonly PlacementBuilder _suitableAndFree = builders.Create().IsSuitable().IsFree();

    public override string Name => "place foundation";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (!entity.hasPlanedBuilding || settlements.GetEntityWithUid(entity.SettlementUid()) is not { } settlement)
            return ETaskStatus.Failure;

        var (type, cell) = (entity.planedBuilding.BuildingType, entity.planedBuilding.Position);
        // Level 0 is also the level that the site is created with below.
        var price = prices.GetItems(type, 0);
        // TryCreateBuilding changes the world, so it stands last: the conditions before it keep it
        // from running unless the settlement may build here and can pay.
        if (!MayBuild(settlement, type, cell)
            || !items.HasItems(settlement.uid.Value, price)
            || placement.TryCreateBuilding(type, cell, isCompleted: false, level: 0) is not { } site)
            return ETaskStatus.Failure;

        // The price goes to the site's own uid, so the site holds the items afterwards.
        items.MoveItems(settlement.uid.Value, site.uid.Value, price);
        site.ReplaceSettlement(settlement.uid.Value);
        // The plan is spent once the site stands; left in place, it could be carried out again.
        entity.RemovePlanedBuilding();
        return SuccessIf(entity.TryAimAt(site, ETaskType.Construct));
    }

    /// <summary>
    /// A settlement without a grid skips the territory test, but the other two checks still apply.
    /// </summary>
    private bool MayBuild(SettlementEntity settlement, EObjectType type, Vector2Short cell) =>
        settlementBuildings.CanBuild(settlement.uid.Value, type)
        && (!settlement.hasGrid || grids.CanBuildInSettlement(settlement.grid, type, cell))
        && placement.CanPlace(_suitableAndFree, type, cell);
}
