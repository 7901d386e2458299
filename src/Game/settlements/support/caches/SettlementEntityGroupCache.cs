namespace Islewright.Settlements.Support.Caches;

/// <summary>Each settlement's entities, sorted into groups. Empty groups and empty settlements are not kept.</summary>
public sealed class SettlementEntityGroupCache<TGroup>(IEqualityComparer<TGroup>? equalityComparer = null) : IResetable
    where TGroup : notnull
{
    private readonly SettlementGroupCache<TGroup, HashSet<GameEntity>> _groupCachesBySettlementUid = new(equalityComparer);

    public void Add(Uid settlementUid, GameEntity gameEntity, TGroup groupType)
    {
        if (_groupCachesBySettlementUid.GetGroup(settlementUid, groupType) is { } group)
            group.Add(gameEntity);
        else
            _groupCachesBySettlementUid.Add(settlementUid, groupType, [gameEntity]);
    }

    public void Remove(Uid settlementUid, GameEntity gameEntity, TGroup groupType)
    {
        var group = _groupCachesBySettlementUid.GetGroup(settlementUid, groupType)
            ?? throw new KeyNotFoundException($"[SettlementEntityGroupCache] {settlementUid} has no group {groupType}");
        group.Remove(gameEntity);
        if (group.Count == 0)
            _groupCachesBySettlementUid.Remove(settlementUid, groupType);
    }

    public IEnumerable<GameEntity> GetAll(Uid settlement) =>
        [.. _groupCachesBySettlementUid.GetValues(settlement).SelectMany(group => group)];

    /// <summary>The live set.</summary>
    public SettlementEntities GetGroup(Uid settlementUid, TGroup groupType) =>
        new(_groupCachesBySettlementUid.GetGroup(settlementUid, groupType));

    public int GetCountInGroup(Uid settlementUid, TGroup groupType) =>
        _groupCachesBySettlementUid.GetGroup(settlementUid, groupType)?.Count ?? 0;

    public void Reset() => _groupCachesBySettlementUid.Clear();
}
