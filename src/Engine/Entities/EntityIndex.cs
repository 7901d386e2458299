using System.Runtime.InteropServices;

namespace Islewright.Engine.Entities;

public interface IEntityIndex
{
    /// <summary>Forgets the keys that no entity holds.</summary>
    void Trim();
}

/// <summary>Finds all entities whose component holds a key. The group must match on that one component.</summary>
public sealed class EntityIndex<TEntity, TKey> : IEntityIndex where TEntity : Entity where TKey : notnull
{
    private readonly Dictionary<TKey, HashSet<TEntity>> _sets = [];

    public EntityIndex(Group<TEntity> group, Func<IComponent, TKey> keyOf)
    {
        group.EntityAdded += (entity, _, component) => GetEntities(keyOf(component)).Add(entity);
        group.EntityRemoved += (entity, _, component) => GetEntities(keyOf(component)).Remove(entity);
    }

    /// <summary>The index's own live set for the key: read it, never change it.</summary>
    public HashSet<TEntity> GetEntities(TKey key) => CollectionsMarshal.GetValueRefOrAddDefault(_sets, key, out _) ??= [];

    public void Trim()
    {
        foreach (var (key, set) in _sets)
        {
            if (set.Count == 0)
                _sets.Remove(key);
        }
    }
}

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

    public void Trim() => _entities.TrimExcess();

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
