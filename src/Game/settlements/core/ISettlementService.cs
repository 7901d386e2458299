namespace Islewright.Settlements.Core;

/// <summary>Founds, joins and dissolves settlements.</summary>
public interface ISettlementService
{
    SettlementEntity Create(Uid leaderUid);

    /// <summary>Gives a new or loaded settlement the components that it does not bring along.</summary>
    void ConfigureSettlement(SettlementEntity entity);

    GameEntity? GetObjectByType(Uid settlementUid, EObjectType buildingType);

    bool HasObjectByType(Uid settlementUid, EObjectType buildingType);

    /// <summary>False when no settlement is within reach; it never founds one.</summary>
    bool TryAddUnitToNearestSettlement(GameEntity entity, Vector2 position);

    string GetLeaderName(Uid settlementUid);

    string GetSettlementName(Uid settlementUid);

    /// <summary>The settlements whose territory holds the tile.</summary>
    List<SettlementEntity> GetSettlements(Vector2Short position);

    /// <param name="maxDistance">A squared distance, to the territory or, before the first building, to the leader.</param>
    SettlementEntity? GetClosestSettlement(Vector2Short position, float maxDistance);

    void AssignLeader(SettlementEntity entity);

    /// <summary>Dissolves a settlement that has neither people nor buildings left.</summary>
    bool DestroySettlementIfNeed(SettlementEntity entity);
}
