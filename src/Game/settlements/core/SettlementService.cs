/*
 * Creates settlements, fills in their components, finds them by position and marks them for
 * removal once empty. Create adds identity data only; ConfigureSettlementSystem then reacts to the
 * Uid and calls ConfigureSettlement, which adds the counters that DestroySettlementIfNeed reads.
 * Position searches use squared distance to the settlement's grid or, while it has none, to its
 * leader.
 */
using Islewright.Settlements.Core.Banners;
using Islewright.Settlements.Core.Territory;
using Islewright.Settlements.Core.Walkways;
using Islewright.Settlements.Support.Research;
using Islewright.Units.Names;

namespace Islewright.Settlements.Core;

public sealed class SettlementService(
    GameContext game, SettlementContext settlements, ItemContext items, ISettlementWalkwayService walkwayService,
    ISettlementGridService gridService, ISettlementMaterialService materialService, INameGeneratorService nameGenerator)
    : ISettlementService
{
    private readonly Group<SettlementEntity> _settlements = settlements.GetGroup(SettlementMatcher.Uid);

    /// <summary>
    /// Leaves out dead and destroyed units, so AssignLeader does not pick one.
    /// </summary>
    private readonly Group<GameEntity> _settlers = game.GetGroup(
        GameMatcher.AllOf(GameMatcher.Settlement, GameMatcher.Unit).NoneOf(GameMatcher.Dead, GameMatcher.Destroyed));

    public SettlementEntity Create(Uid leaderUid)
    {
        // One bit per technology, indexed by the enum's numeric value, with None set from the
        // start.
        var technologies = new Bits(Enum.GetValues<ETechnologyType>().Length);
        technologies.Set((int)ETechnologyType.None, true);

        var entity = settlements.CreateEntity();
        entity.AddUid(UidGenerator.Next());
        entity.AddName(nameGenerator.GetName(ENameConfig.HumanSettlement));
        entity.AddLeader(leaderUid);
        entity.AddRace(ERaceType.Human);
        entity.AddTechnologies(technologies);
        entity.AddMaterialIndex(materialService.PickOutMaterialIndex());
        return entity;
    }

    public void ConfigureSettlement(SettlementEntity entity)
    {
        // The area component marks a settlement as configured, so a second call changes nothing.
        if (entity.hasArea)
            return;

        entity.AddArea(0);
        entity.AddPopulation(0);
        entity.AddMaxPopulation(0);
        entity.AddBuildings(0);
        entity.AddCreateSettlerTime(0f);
        entity.AddInfected(0);
        entity.AddDefenders(0);
        entity.AddFarmers(0);
        entity.AddBuilders(0);
        entity.AddMiners(0);
        entity.AddWoodcutters(0);

        // From here on a component may already hold loaded data, so it is added only when absent.
        // Walkways that exist still go through the walkway service.
        if (entity.hasWalkways)
            walkwayService.ConfigureWalkwayComponent(entity.walkways);
        else
            entity.AddWalkways([]);
        if (!entity.hasGardenBed)
            entity.AddGardenBed([]);
        if (!entity.hasDeaths)
            entity.AddDeaths(0);
        if (!entity.hasBorn)
            entity.AddBorn(0);
        if (!entity.hasAge)
            entity.AddAge(new AgeDate(0, 0, 0));

        // A saved game writes the lack of a leader as the empty identifier.
        if (entity.hasLeader && entity.leader.Uid == Uid.Empty)
            entity.RemoveLeader();
    }

    public GameEntity? GetObjectByType(Uid settlementUid, EObjectType buildingType)
    {
        foreach (var member in game.GetEntitiesWithSettlement(settlementUid))
        {
            if (member.objectType.Value == buildingType)
                return member;
        }

        return null;
    }

    public bool HasObjectByType(Uid settlementUid, EObjectType buildingType) =>
        GetObjectByType(settlementUid, buildingType) is not null;

    public bool TryAddUnitToNearestSettlement(GameEntity entity, Vector2 position)
    {
        var tile = Vector2Short.RoundToInt(position);
        if (GetClosestSettlement(tile, ConstantValues.Settlement.SQR_MAX_DISTANCE_TO_SETTLEMENT) is not { } settlement)
            return false;

        entity.ReplaceSettlement(settlement.uid.Value);
        return true;
    }

    public string GetLeaderName(Uid settlementUid) =>
        settlements.GetEntityWithUid(settlementUid) is { } settlement && GetLeader(settlement) is { hasName: true } leader
            ? leader.name.Value
            : "";

    public string GetSettlementName(Uid settlementUid) => settlements.GetEntityWithUid(settlementUid)?.name.Value ?? "";

    /// <summary>
    /// Settlements without a grid cover no tile and are left out.
    /// </summary>
    public List<SettlementEntity> GetSettlements(Vector2Short position) =>
        [.. settlements.GetEntities().Where(settlement => settlement.hasGrid && gridService.IsInside(settlement.grid, position))];

    /// <summary>
    /// The limit is a squared distance and shrinks to the best one found so far. With a limit of
    /// 100 and distances of 64, 81 and 64, the first lowers the limit to 64, the second fails, and
    /// the third replaces the first, because a tie goes to the later settlement. Settlements with
    /// no measurable distance are skipped.
    /// </summary>
    public SettlementEntity? GetClosestSettlement(Vector2Short position, float maxDistance)
    {
        SettlementEntity? closest = null;
        foreach (var settlement in _settlements)
        {
            if (GetSqrDistanceToSettlement(settlement, position) is { } distance && distance <= maxDistance)
                (closest, maxDistance) = (settlement, distance);
        }

        return closest;
    }

    /// <summary>
    /// Takes the first settler of this settlement in group order. If there is none, the leader
    /// component stays as it was.
    /// </summary>
    public void AssignLeader(SettlementEntity entity)
    {
        foreach (var settler in _settlers)
        {
            if (settler.settlement.Uid != entity.uid.Value)
                continue;

            entity.ReplaceLeader(settler.uid.Value);
            return;
        }
    }

    public bool DestroySettlementIfNeed(SettlementEntity entity)
    {
        // Both counters must exist, so ConfigureSettlement has to run first. A single person or
        // building keeps the settlement standing.
        if (entity.population.Value > 0 || entity.buildings.Value > 0)
            return false;

        // The stacks are marked along with their owner, or they would outlive it.
        foreach (var stack in items.GetEntitiesWithOwner(entity.uid.Value))
            stack.isDestroyed = true;
        entity.isDestroyed = true;
        return true;
    }

    private float? GetSqrDistanceToSettlement(SettlementEntity settlement, Vector2Short position)
    {
        if (settlement.hasGrid)
            return gridService.GetClosestSqrDistance(settlement.grid, position);

        // Null when there is neither a grid nor a leader entity to measure from.
        return GetLeader(settlement) is { } leader ? Vector2.DistanceSquared(position, leader.position.Value) : null;
    }

    private GameEntity? GetLeader(SettlementEntity settlement) =>
        settlement.hasLeader ? game.GetEntityWithUid(settlement.leader.Uid) : null;
}
