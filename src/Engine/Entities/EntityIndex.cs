using System.Runtime.InteropServices;

namespace Islewright.Engine.Entities;

/// <summary>Finds all entities whose component holds a key. The group must match on that one component.</summary>
public sealed class EntityIndex<TEntity, TKey> : IEntityIndex where TEntity : Entity where TKey : notnull
{
    private static readonly HashSet<TEntity> None = [];

    // A small set's own fields, its buckets and its entries.
    private const int SetLines = 3;

    private readonly Dictionary<TKey, (HashSet<TEntity> Set, bool IsHandedOut)> _sets = [];
    private readonly List<HashSet<TEntity>> _spareSets = [];

    // Emptied and cleared, so each is as good as a new one: taken only where a new one would be made, which keeps the order
    // in which every set is handed its keys' entities.
    private readonly List<HashSet<TEntity>> _clearedSets = [];

    public EntityIndex(Group<TEntity> group, Func<IComponent, TKey> keyOf)
    {
        group.EntityAdded += (entity, _, component) => EntryOf(keyOf(component)).Set.Add(entity);
        group.EntityRemoved += (entity, _, component) => Remove(keyOf(component), entity);
    }

    /// <summary>The index's own live set for the key: read it, never change it.</summary>
    public HashSet<TEntity> GetEntities(TKey key)
    {
        ref var entry = ref EntryOf(key);
        entry.IsHandedOut = true;
        return entry.Set;
    }

    /// <summary>
    /// The index's live set for the key, or an empty one, and unlike <see cref="GetEntities"/> it keeps no set for a key
    /// that no entity holds: asked about every unit, the index would hold one for each that ever lived. Read it at once,
    /// before any key changes, since a set that empties goes back to the spares.
    /// </summary>
    public HashSet<TEntity> FindEntities(TKey key) => _sets.TryGetValue(key, out var entry) ? entry.Set : None;

    /// <summary>
    /// Forgets the keys that no entity holds. Runs once a whole world is gone, when no set handed out is still read, so that
    /// the next world's thousands of owners take these sets over instead of making their own.
    /// </summary>
    public void Trim()
    {
        foreach (var (key, entry) in _sets)
        {
            if (entry.Set.Count != 0)
                continue;

            _sets.Remove(key);
            entry.Set.Clear();
            _clearedSets.Add(entry.Set);
        }

        // Emptied key by key, the table would hand out its places again in the order the keys went, scattered over all of it.
        if (_sets.Count == 0)
            _sets.Clear();
    }

    private ref (HashSet<TEntity> Set, bool IsHandedOut) EntryOf(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_sets, key, out var exists);
        if (!exists)
            entry.Set = Take(_spareSets) ?? Take(_clearedSets) ?? [];
        return ref entry;
    }

    // The last given back is taken first. A loaded crowd's owners take the sets of the one given up one after another, and
    // those have long left the cache: the one taken two later is fetched now, to be there when it is taken, with the tables
    // that it made for its first entity right after it. One entity's worth of work is too little time to fetch the next.
    private static HashSet<TEntity>? Take(List<HashSet<TEntity>> sets)
    {
        var count = sets.Count;
        if (count == 0)
            return null;

        var set = sets[count - 1];
        sets.RemoveAt(count - 1);
        if (count > 2)
            CacheHint.Fetch(sets[count - 3], SetLines);
        else if (count > 1)
            CacheHint.Fetch(sets[count - 2], SetLines);
        return set;
    }

    private void Remove(TKey key, TEntity entity)
    {
        var (set, isHandedOut) = EntryOf(key);
        set.Remove(entity);
        if (set.Count > 0 || isHandedOut)
            return;

        // Keys come and go by the thousand, and a set left behind for each is what makes garbage collections long.
        _sets.Remove(key);
        _spareSets.Add(set);
    }
}
