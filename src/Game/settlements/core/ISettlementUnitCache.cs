using Islewright.Settlements.Support.Caches;

namespace Islewright.Settlements.Core;

/// <summary>Each settlement's workers and warriors, and how many it has of each object type.</summary>
public interface ISettlementUnitCache
{
    void AddUnit(GameEntity gameEntity, EUnitType unitType);

    void RemoveUnit(Uid settlementUid, GameEntity gameEntity, EUnitType unitType);

    /// <summary>The live set.</summary>
    SettlementEntities GetUnitsWithType(Uid settlementUid, EUnitType unitType);

    UnitTypeValueTable<int>.EntryList GetSettlementUnits(Uid settlementUid);

    int GetSettlementUnitsCount(Uid settlementUid, EUnitType unitType);
}
