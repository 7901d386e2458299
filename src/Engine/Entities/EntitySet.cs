using System.Runtime.CompilerServices;

namespace Islewright.Engine.Entities;

/// <summary>
/// Entities packed in a list, with constant-time membership. They stand in order of arrival, except that the last one
/// fills the place of one that leaves. To change the membership while walking it, walk a copy.
/// </summary>
public class EntitySet<TEntity> : EntityRow<TEntity> where TEntity : Entity
{
    // By entity slot: the place in the list plus one, zero for an entity that is not here.
    private int[] _places = [];

    // The places that a cache line holds.
    private const int LineAhead = 16;

    internal EntitySet()
    {
    }

    public bool Contains(TEntity entity) => entity.Slot < _places.Length && _places[entity.Slot] != 0;

    public TEntity[] GetEntities() => AsSpan().ToArray();

    /// <summary>Replaces the contents of <paramref name="buffer"/> with the current entities and returns it.</summary>
    public List<TEntity> GetEntities(List<TEntity> buffer)
    {
        buffer.Clear();
        buffer.AddRange(AsSpan());
        return buffer;
    }

    internal unsafe bool Add(TEntity entity)
    {
        if (Contains(entity))
            return false;

        var slot = entity.Slot;
        if (slot >= _places.Length)
            Array.Resize(ref _places, Math.Max(16, slot * 2));
        Append(entity);
        _places[slot] = _count;

        // A crowd that is loaded or born joins dozens of groups entity by entity, in the order of its slots: the
        // tables of all those sets grow a cell at a time together, too many at once for the processor to see it coming, and
        // each new line of each was waited for. The lines a line on are fetched now, to be there when those entities arrive.
        if (slot + LineAhead < _places.Length)
            CacheHint.Fetch(Unsafe.AsPointer(ref _places[slot + LineAhead]));
        if (_count + LineAhead / 2 < _entities.Length)
            CacheHint.Fetch(Unsafe.AsPointer(ref _entities[_count + LineAhead / 2]));
        return true;
    }

    internal bool Remove(TEntity entity)
    {
        if (!Contains(entity))
            return false;

        var place = _places[entity.Slot];
        var last = _entities[_count - 1].Entity;
        _entities[place - 1] = new Held(last);
        _places[last.Slot] = place;
        _places[entity.Slot] = 0;
        _entities[--_count] = default;
        _version++;
        return true;
    }

    internal void Clear()
    {
        foreach (var entity in AsSpan())
            _places[entity.Slot] = 0;
        ClearRow();
    }
}
