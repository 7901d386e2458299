namespace Islewright.Settlements.Support.Caches;

/// <summary>Each settlement's entities, sorted into groups. Empty groups and empty settlements are not kept.</summary>
public sealed class SettlementEntityGroupCache<TGroup>(IEqualityComparer<TGroup>? equalityComparer = null) : IResetable
    where TGroup : notnull
{
    private readonly SettlementGroupCache<TGroup, HashSet<GameEntity>> _groupCachesBySettlementUid = new(equalityComparer);

    // The emptied sets of the world given up, by the group that held them: a loaded crowd of thousands would grow every
    // settlement's sets anew, where the same world loaded again finds each set already of its size. Only the world given up
    // leaves sets here, so that none is handed out while a caller may still be walking it.
    private readonly Dictionary<(Uid Settlement, TGroup Group), HashSet<GameEntity>> _spares = [];

    public void Add(Uid settlementUid, GameEntity gameEntity, TGroup groupType)
    {
        if (_groupCachesBySettlementUid.GetGroup(settlementUid, groupType) is { } group)
        {
            group.Add(gameEntity);
            return;
        }

        // A cleared set hands out its entities in the order of their arrival, as a new one does.
        group = TakeSpare(settlementUid, groupType) ?? [];
        group.Add(gameEntity);
        _groupCachesBySettlementUid.Add(settlementUid, groupType, group);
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

    public void Reset()
    {
        foreach (var (settlementUid, groupType, group) in _groupCachesBySettlementUid.Entries)
        {
            group.Clear();
            _spares[(settlementUid, groupType)] = group;
        }

        _groupCachesBySettlementUid.Clear();
    }

    private HashSet<GameEntity>? TakeSpare(Uid settlementUid, TGroup groupType)
    {
        if (_spares.Remove((settlementUid, groupType), out var spare))
            return spare;

        foreach (var (key, any) in _spares)
        {
            _spares.Remove(key);
            return any;
        }

        return null;
    }
}
