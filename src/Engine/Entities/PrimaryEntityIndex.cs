namespace Islewright.Engine.Entities;

/// <summary>Finds the one entity whose component holds a key. The group must match on that one component.</summary>
public sealed class PrimaryEntityIndex<TEntity, TKey> : IEntityIndex where TEntity : Entity where TKey : notnull
{
    private readonly Dictionary<TKey, TEntity> _entities = [];

    public PrimaryEntityIndex(Group<TEntity> group, Func<IComponent, TKey> keyOf)
    {
        group.EntityAdded += (entity, _, component) => Add(keyOf(component), entity);
        group.EntityRemoved += (entity, _, component) => Remove(keyOf(component), entity);
    }

    public TEntity? GetEntity(TKey key) => _entities.TryGetValue(key, out var entity) ? entity : null;

    /// <summary>
    /// Holds no key without its entity, so nothing is forgotten. The room is kept: the world loaded after a crowd is as a rule
    /// as large, and would otherwise grow the table again step by step.
    /// </summary>
    public void Trim()
    {
        // A table emptied key by key hands out its places again in the order the keys went, scattered over all of it; cleared,
        // it fills the next world's keys from its start, one after the other.
        if (_entities.Count == 0)
            _entities.Clear();
    }

    private void Add(TKey key, TEntity entity)
    {
        if (!_entities.TryAdd(key, entity))
            throw new EntityException($"Cannot index {entity} under {key}: {_entities[key]} already holds that key.");
    }

    private void Remove(TKey key, TEntity entity)
    {
        // A refused duplicate must not take the rightful holder out with it.
        if (GetEntity(key) == entity)
            _entities.Remove(key);
    }
}
