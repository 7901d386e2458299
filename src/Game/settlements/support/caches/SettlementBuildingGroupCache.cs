/*
 * Sorts each settlement's buildings by the group that the database gives for their object type.
 * Static and unit-producing buildings are kept in the cache here, while laboratories go to the
 * laboratory service, which holds state for each. Adding, removing and asking for a group take the
 * same decision in IsKeptHere, so a building is looked for in the store that it was put into.
 */
using Islewright.Settlements.Buildings;
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Support.Research;

namespace Islewright.Settlements.Support.Caches;

public sealed class SettlementBuildingGroupCache(IBuildingGroupDatabase groups, ISettlementLaboratoryService laboratories)
    : ISettlementBuildingGroupCache, IResetable
{
    private readonly SettlementEntityGroupCache<EBuildingGroup> _cacheBySettlementUid = new();

    public void Add(Uid settlementUid, GameEntity buildingEntity)
    {
        var group = groups.Get(buildingEntity.objectType.Value);
        if (IsKeptHere(group))
            _cacheBySettlementUid.Add(settlementUid, buildingEntity, group);
        else
            laboratories.AddLaboratory(settlementUid, buildingEntity);
    }

    public void Remove(Uid settlementUid, GameEntity buildingEntity)
    {
        var group = groups.Get(buildingEntity.objectType.Value);
        if (!IsKeptHere(group))
            laboratories.RemoveLaboratory(settlementUid, buildingEntity);

        // A foundation that is destroyed within a frame of being laid was never added.
        else if (_cacheBySettlementUid.GetCountInGroup(settlementUid, group) > 0)
            _cacheBySettlementUid.Remove(settlementUid, buildingEntity, group);
    }

    /// <summary>
    /// The result is a live view of either store, so adding a building to the group in the middle
    /// of a walk makes the walk throw.
    /// </summary>
    public IEnumerable<GameEntity> GetBuildingsGroup(Uid settlementUid, EBuildingGroup buildingGroup) =>
        IsKeptHere(buildingGroup)
            ? _cacheBySettlementUid.GetGroup(settlementUid, buildingGroup)
            : laboratories.GetGroup(settlementUid);

    /// <summary>
    /// A copy made at the time of the call, so buildings may be added or removed while it is
    /// walked.
    /// </summary>
    public IEnumerable<GameEntity> GetBuildings(Uid settlementUid) => _cacheBySettlementUid.GetAll(settlementUid);

    /// <summary>
    /// Laboratories stay untouched: SettlementLaboratoryService has a Reset of its own.
    /// </summary>
    public void Reset() => _cacheBySettlementUid.Reset();

    private static bool IsKeptHere(EBuildingGroup buildingGroup) => buildingGroup switch
    {
        EBuildingGroup.Static or EBuildingGroup.UnitProduce => true,
        EBuildingGroup.Laboratory => false,
        _ => throw new ArgumentOutOfRangeException(nameof(buildingGroup), buildingGroup, null),
    };
}
