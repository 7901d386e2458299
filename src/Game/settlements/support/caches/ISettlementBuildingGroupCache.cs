using Islewright.Settlements.Buildings;

namespace Islewright.Settlements.Support.Caches;

/// <summary>Each settlement's buildings by what they are for.</summary>
public interface ISettlementBuildingGroupCache
{
    void Add(Uid settlementUid, GameEntity buildingEntity);

    void Remove(Uid settlementUid, GameEntity buildingEntity);

    IEnumerable<GameEntity> GetBuildingsGroup(Uid settlementUid, EBuildingGroup buildingGroup);

    /// <summary>All but the laboratories.</summary>
    IEnumerable<GameEntity> GetBuildings(Uid settlementUid);
}
