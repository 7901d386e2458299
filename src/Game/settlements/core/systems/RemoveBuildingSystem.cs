/*
 * Reacts to destroyed buildings that belong to a settlement, taking them out through the building
 * service first and then out of the group cache.
 */
using Core.Utils;
using Islewright.Settlements.Support.Caches;

namespace Islewright.Settlements.Core.Systems;

/// <summary>Takes a destroyed building, and its territory, from its settlement.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Low, 460)]
public sealed class RemoveBuildingSystem(
    GameContext game, SettlementContext settlements, ISettlementBuildingService buildingService,
    ISettlementBuildingGroupCache buildingGroups) : ASettlementMemberSystem(game, settlements)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Destroyed.Added());

    /// <summary>
    /// Destroyed is checked again because a collected entity may have changed before it is handled.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity is { isBuilding: true, isDestroyed: true };

    protected override void Execute(GameEntity member, SettlementEntity settlement)
    {
        buildingService.RemoveBuilding(settlement, member);
        // Only types that are not mere tiles are taken from this cache.
        if (member.objectType.Value.IsBuildingNotTile())
            buildingGroups.Remove(settlement.uid.Value, member);
    }
}
