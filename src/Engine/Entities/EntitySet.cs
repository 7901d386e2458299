using System.Collections;
using System.Runtime.InteropServices;

namespace Islewright.Engine.Entities;

/// <summary>
/// Entities packed in a list, with constant-time membership. They stand in order of arrival, except that the last one
/// fills the place of one that leaves. To change the membership while walking it, walk a copy.
/// </summary>
public class EntitySet<TEntity> : IReadOnlyList<TEntity> where TEntity : Entity
{
    private readonly List<TEntity> _entities = [];

    // By entity slot: the place in the list plus one, zero for an entity that is not here.
    private int[] _places = [];

    internal EntitySet()
    {
    }

    public int Count => _entities.Count;

    public TEntity this[int index] => _entities[index];

    public bool Contains(TEntity entity) => entity.Slot < _places.Length && _places[entity.Slot] != 0;

    public ReadOnlySpan<TEntity> AsSpan() => CollectionsMarshal.AsSpan(_entities);

    public TEntity[] GetEntities() => [.. _entities];

    /// <summary>Replaces the contents of <paramref name="buffer"/> with the current entities and returns it.</summary>
    public List<TEntity> GetEntities(List<TEntity> buffer)
    {
        buffer.Clear();
        buffer.AddRange(AsSpan());
        return buffer;
    }

    public List<TEntity>.Enumerator GetEnumerator() => _entities.GetEnumerator();

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Add(TEntity entity)
    {
        if (Contains(entity))
            return false;

        if (entity.Slot >= _places.Length)
            Array.Resize(ref _places, Math.Max(16, entity.Slot * 2));
        _entities.Add(entity);
        _places[entity.Slot] = _entities.Count;
        return true;
    }

    internal bool Remove(TEntity entity)
    {
        if (!Contains(entity))
            return false;

        var place = _places[entity.Slot];
        var last = _entities[^1];
        _entities[place - 1] = last;
        _places[last.Slot] = place;
        _places[entity.Slot] = 0;
        _entities.RemoveAt(_entities.Count - 1);
        return true;
    }

    internal void Clear()
    {
        foreach (var entity in AsSpan())
            _places[entity.Slot] = 0;
        _entities.Clear();
    }
}
