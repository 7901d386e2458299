/*
 * Registers a building with its settlement when the building flag is added, first with the
 * building service and then in the group cache kept per settlement.
 */
using Core.Utils;
using Islewright.Settlements.Support.Caches;

namespace Islewright.Settlements.Core.Systems;

/// <summary>Lets a new building claim its territory.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 540)]
public sealed class AddBuildingToSettlementSystem(
    GameContext game, SettlementContext settlements, ISettlementBuildingService buildingService,
    ISettlementBuildingGroupCache buildingGroups) : ASettlementMemberSystem(game, settlements)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Building.Added());

    /// <summary>
    /// Tile-like buildings are left out here, although AddBuildingCounterSystem counts them. The
    /// flags are tested again because the entity may have changed since it was collected.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity is { isBuilding: true, isDestroyed: false } && entity.objectType.Value.IsBuildingNotTile();

    protected override void Execute(GameEntity member, SettlementEntity settlement)
    {
        buildingService.AddBuilding(settlement, member);
        buildingGroups.Add(settlement.uid.Value, member);
    }
}
