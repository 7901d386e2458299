namespace Islewright.Settlements.Core;

/// <summary>What a settlement may build and where, and what it gains and loses with a building.</summary>
public interface ISettlementBuildingService
{
    /// <summary>False only for a unique building that the settlement has, be it as a foundation.</summary>
    bool CanBuild(Uid settlementUid, EObjectType type);

    /// <param name="buildingTypes">None selects all.</param>
    List<GameEntity> GetBuildings(Uid settlementUid, params EObjectType[] buildingTypes);

    List<GameEntity> GetBuildingsForConstruction(Uid settlementUid);

    /// <summary>A few random tries, so a later call may well succeed where this one did not.</summary>
    Vector2Short? GetPositionForBuilding(Uid settlementUid, EObjectType buildingType, Vector2Short builderPosition);

    int GetNotCompletedBuildingCount(Uid settlementUid);

    void AddBuilding(SettlementEntity settlement, GameEntity building);

    void RemoveBuilding(SettlementEntity settlement, GameEntity building);

    /// <summary>The finished buildings that have a next level which the settlement can pay for.</summary>
    List<GameEntity> GetBuildingsForUpgrade(Uid settlementUid);
}
