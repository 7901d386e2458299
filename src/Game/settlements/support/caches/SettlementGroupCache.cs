/*
 * Holds values under two keys, the settlement and then a key within it. The inner map is made by
 * the first Add for a settlement and dropped when its last key is removed, so no settlement is
 * left with an emptied map. Lookups for an unknown settlement or key give the default value or an
 * empty sequence instead of throwing.
 */
namespace Islewright.Settlements.Support.Caches;

/// <summary>A map for each settlement, kept only while it holds something.</summary>
public sealed class SettlementGroupCache<TKey, TValue>(IEqualityComparer<TKey>? equalityComparer = null) where TKey : notnull
{
    private readonly Dictionary<Uid, Dictionary<TKey, TValue>> _cachesBySettlementUid = [];

    public IEnumerable<TValue> AllValues => _cachesBySettlementUid.Values.SelectMany(cache => cache.Values);

    /// <summary>
    /// Walked lazily over the live maps, so a caller has to finish the walk before it adds
    /// anything.
    /// </summary>
    public IEnumerable<(Uid Settlement, TKey Key, TValue Value)> Entries =>
        _cachesBySettlementUid.SelectMany(settlement => settlement.Value.Select(pair => (settlement.Key, pair.Key, pair.Value)));

    public void Add(Uid settlementUid, TKey key, TValue value)
    {
        if (!_cachesBySettlementUid.TryGetValue(settlementUid, out var cache))
            _cachesBySettlementUid[settlementUid] = cache = new Dictionary<TKey, TValue>(equalityComparer);
        // Throws if the settlement already has the key; nothing is overwritten.
        cache.Add(key, value);
    }

    /// <returns>The removed value, if there was one.</returns>
    public TValue? Remove(Uid settlementUid, TKey key)
    {
        if (!_cachesBySettlementUid.TryGetValue(settlementUid, out var cache))
            return default;

        cache.Remove(key, out var value);
        if (cache.Count == 0)
            _cachesBySettlementUid.Remove(settlementUid);
        return value;
    }

    public TValue? GetGroup(Uid settlementUid, TKey key) =>
        _cachesBySettlementUid.TryGetValue(settlementUid, out var cache) ? cache.GetValueOrDefault(key) : default;

    public IEnumerable<TValue> GetValues(Uid settlementUid) =>
        _cachesBySettlementUid.GetValueOrDefault(settlementUid)?.Values ?? Enumerable.Empty<TValue>();

    /// <summary>
    /// The keys are the inner map's own view and not a copy, and so are the values from GetValues.
    /// </summary>
    public IEnumerable<TKey> GetKeys(Uid settlementUid) =>
        _cachesBySettlementUid.GetValueOrDefault(settlementUid)?.Keys ?? Enumerable.Empty<TKey>();

    public void Clear() => _cachesBySettlementUid.Clear();
}
