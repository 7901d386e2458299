using Islewright.Settlements.Core.Systems;
using Islewright.Settlements.Core.Walkways;

namespace Islewright.Settlements.Buildings.Systems;

/// <summary>
/// Plans a walkway from each finished building. The game does not register it, as nobody is sent to make walkways.
/// </summary>
[Ignore]
public sealed class WalkwayCreationSystem(GameContext game, SettlementContext settlements, ISettlementWalkwayService walkways)
    : ASettlementMemberSystem(game, settlements)
{
    protected override ICollector<GameEntity> GetTrigger(Context<GameEntity> context) =>
        context.CreateCollector(GameMatcher.BuildingProgress.Added());

    protected override bool Filter(GameEntity entity) =>
        entity is { isBuilding: true, isDestroyed: false, hasBuildingProgress: true, buildingProgress.Value: 0 };

    protected override void Execute(GameEntity member, SettlementEntity settlement) =>
        walkways.AddWalkwayFrom(settlement, member);
}
