/*
 * Adds one to the settlement's building counter when an entity gains the building flag. The
 * counter must already exist, which ConfigureSettlement sees to, and DestroySettlementIfNeed reads
 * it to decide whether the settlement still stands.
 */
namespace Islewright.Settlements.Core.Systems;

/// <summary>Counts a settlement's buildings, foundations included.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 980)]
public sealed class AddBuildingCounterSystem(GameContext game, SettlementContext settlements)
    : ASettlementMemberSystem(game, settlements)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.Building.Added());

    protected override bool Filter(GameEntity entity) => entity.isBuilding;

    protected override void Execute(GameEntity member, SettlementEntity settlement) =>
        settlement.ReplaceBuildings(settlement.buildings.Value + 1);
}
