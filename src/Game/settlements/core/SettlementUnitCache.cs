/*
 * Keeps two views of the units in each settlement: groups of entities by EUnitType, and counts by
 * exact object type. AddUnit and RemoveUnit update both, so they must be called in pairs with the
 * same settlement, unit type and object type, or the views drift apart.
 */
using Islewright.Settlements.Support.Caches;

namespace Islewright.Settlements.Core;

public sealed class SettlementUnitCache : ISettlementUnitCache, IResetable
{
    private readonly Dictionary<Uid, UnitTypeValueTable<int>> _unitCounterBySettlement = [];
    private readonly SettlementEntityGroupCache<EUnitType> _groupCache = new();

    public void AddUnit(GameEntity gameEntity, EUnitType unitType)
    {
        var settlementUid = gameEntity.settlement.Uid;
        _groupCache.Add(settlementUid, gameEntity, unitType);

        if (!_unitCounterBySettlement.TryGetValue(settlementUid, out var counts))
            _unitCounterBySettlement[settlementUid] = counts = new UnitTypeValueTable<int>();
        counts.Set(gameEntity.objectType.Value, counts.Get(gameEntity.objectType.Value) + 1);
    }

    /// <summary>
    /// The settlement is passed in, not read from the entity, so a unit that has already changed
    /// settlement can still be removed from the old one. The counter lookup throws if that
    /// settlement has no counts.
    /// </summary>
    public void RemoveUnit(Uid settlementUid, GameEntity gameEntity, EUnitType unitType)
    {
        _groupCache.Remove(settlementUid, gameEntity, unitType);

        var counts = _unitCounterBySettlement[settlementUid];
        var type = gameEntity.objectType.Value;
        // A count of 2 drops to 1, but a count of 1 removes the entry, so Count reaches zero when
        // the last unit leaves.
        if (counts.Get(type) > 1)
            counts.Set(type, counts.Get(type) - 1);
        else
            counts.Remove(type);

        if (counts.Count == 0)
            _unitCounterBySettlement.Remove(settlementUid);
    }

    public SettlementEntities GetUnitsWithType(Uid settlementUid, EUnitType unitType) =>
        _groupCache.GetGroup(settlementUid, unitType);

    public UnitTypeValueTable<int>.EntryList GetSettlementUnits(Uid settlementUid) =>
        new(_unitCounterBySettlement.GetValueOrDefault(settlementUid));

    public int GetSettlementUnitsCount(Uid settlementUid, EUnitType unitType) =>
        _groupCache.GetCountInGroup(settlementUid, unitType);

    public void Reset()
    {
        _unitCounterBySettlement.Clear();
        _groupCache.Reset();
    }
}
