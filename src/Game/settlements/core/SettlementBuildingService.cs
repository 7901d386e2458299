/*
 * Answers what a settlement can build, upgrade or finish, picks sites for new buildings, and
 * updates the settlement when a building joins or leaves. Queries go through FindBuildings, which
 * filters the settlement's members afresh on each call. AddBuilding and RemoveBuilding change the
 * grid first and tell the listeners of that settlement last.
 */
using Core.Utils;
using Islewright.Settlements.Buildings;
using Islewright.Settlements.Buildings.Placement;
using Islewright.Settlements.Core.Territory;
using Islewright.Settlements.Core.Walkways;

namespace Islewright.Settlements.Core;

public sealed class SettlementBuildingService(
    IBuildingService buildingService, ISettlementService settlementService, ISettlementGridService gridService,
    ISettlementWalkwayService walkwayService, GameContext game, SettlementContext settlements,
    DefaultBuildingFindPlaceStrategy defaultStrategy, EmptySettlementBuildingFindPlaceStrategy emptySettlementStrategy,
    List<IBuildingFindPlaceStrategy> strategies) : ISettlementBuildingService
{
    /// <summary>
    /// Keyed by settlement uid; an entry is made with the first listener and dropped with the last.
    /// </summary>
    private readonly Dictionary<Uid, EventHolder<GameEntity, bool>> _listeners = [];

    /// <summary>
    /// The settlement is searched for unique types alone.
    /// </summary>
    public bool CanBuild(Uid settlementUid, EObjectType type) =>
        !buildingService.IsUnique(type) || !settlementService.HasObjectByType(settlementUid, type);

    public List<GameEntity> GetBuildings(Uid settlementUid, params EObjectType[] buildingTypes) =>
        FindBuildings(settlementUid, building => buildingTypes.Length == 0 || buildingTypes.Contains(building.objectType.Value));

    /// <summary>
    /// Progress is the work left, so 0 means finished.
    /// </summary>
    public List<GameEntity> GetBuildingsForConstruction(Uid settlementUid) =>
        FindBuildings(settlementUid, building => building.buildingProgress.Value > 0);

    public Vector2Short? GetPositionForBuilding(Uid settlementUid, EObjectType buildingType, Vector2Short builderPosition)
    {
        // A settlement that lost all it had starts over like a new one.
        if (settlements.GetEntityWithUid(settlementUid) is not { hasGrid: true, grid.Value.Count: > 0 } settlement)
            return emptySettlementStrategy.TryFind(buildingType, builderPosition);

        // A matching strategy has the last word: if it returns null, the default strategy is not
        // tried, because such a building cannot stand just anywhere.
        foreach (var strategy in strategies)
        {
            if (strategy.Type == buildingType)
                return strategy.TryFind(settlement);
        }

        return defaultStrategy.TryFind(settlement, buildingType);
    }

    public int GetNotCompletedBuildingCount(Uid settlementUid) => GetBuildingsForConstruction(settlementUid).Count;

    public void AddBuilding(SettlementEntity settlement, GameEntity building)
    {
        gridService.AddBuildingToGrid(settlement.grid, building.objectType.Value, building.mapPosition.Value);
        // The area is derived from the grid, so it is taken after the building has been entered.
        settlement.ReplaceArea(gridService.GetArea(settlement.grid));
        _listeners.GetValueOrDefault(settlement.uid.Value)?.Invoke(building, true);
    }

    public void RemoveBuilding(SettlementEntity settlement, GameEntity building)
    {
        // The first foundation can be destroyed before the settlement has got its grid.
        if (settlement.hasGrid)
            gridService.RemoveBuildingFromGrid(settlement.grid, Vector2Short.FloorToInt(building.position.Value));

        // Must precede DestroySettlementIfNeed, which dissolves a settlement without people and
        // buildings; with the old count the last building would still seem to stand.
        settlement.ReplaceBuildings(settlement.buildings.Value - 1);
        walkwayService.RemoveWalkwaysByBuilding(settlement, building);
        settlementService.DestroySettlementIfNeed(settlement);
        _listeners.GetValueOrDefault(settlement.uid.Value)?.Invoke(building, false);
    }

    /// <summary>
    /// The cost is that of the next level: a building at level 1 is checked against level 2. Each
    /// building is checked on its own, so the settlement may be unable to pay for the whole list.
    /// </summary>
    public List<GameEntity> GetBuildingsForUpgrade(Uid settlementUid) => FindBuildings(settlementUid, building =>
        buildingService.CanUpgrade(building)
        && buildingService.HasResourcesForBuilding(settlementUid, building.objectType.Value, building.level.Value + 1));

    /// <param name="callback">Gets the building, and whether it joined or left.</param>
    public void AddBuildingListener(Uid uid, Action<GameEntity, bool> callback) =>
        _listeners[uid] = (_listeners.GetValueOrDefault(uid) ?? new()).Add(callback);

    public void RemoveBuildingListener(Uid uid, Action<GameEntity, bool> callback)
    {
        // An unknown uid is ignored. An emptied holder is removed, so settlements without
        // listeners leave nothing behind.
        if (_listeners.GetValueOrDefault(uid)?.Remove(callback) is { HasListeners: false })
            _listeners.Remove(uid);
    }

    /// <summary>
    /// People belong to the settlement too, so isBuilding is tested before the condition reads
    /// building components. The result is a new list, which callers may change or keep while
    /// members come and go.
    /// </summary>
    private List<GameEntity> FindBuildings(Uid settlementUid, Func<GameEntity, bool> condition) =>
        [.. game.GetEntitiesWithSettlement(settlementUid).Where(member => member.isBuilding && condition(member))];
}
