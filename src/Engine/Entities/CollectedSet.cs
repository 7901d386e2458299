using System.Runtime.CompilerServices;

namespace Islewright.Engine.Entities;

/// <summary>
/// What a collector holds: each entity once, in order of arrival, until all are let go at once. An entity is marked by one
/// bit of its slot, where a set that can take single entities out keeps a place for each slot: a loaded crowd passes
/// through dozens of collectors, and each of their marks stays in the cache for hundreds of entities, not sixteen.
/// </summary>
public sealed class CollectedSet<TEntity> : EntityRow<TEntity> where TEntity : Entity
{
    private ulong[] _marks = [];

    // The cells that a cache line holds.
    private const int LineAhead = 8;

    internal CollectedSet()
    {
    }

    public bool Contains(TEntity entity)
    {
        var word = entity.Slot >> 6;
        return word < _marks.Length && (_marks[word] & (1UL << entity.Slot)) != 0;
    }

    internal unsafe bool Add(TEntity entity)
    {
        var (word, bit) = (entity.Slot >> 6, 1UL << entity.Slot);
        if (word >= _marks.Length)
            Array.Resize(ref _marks, Math.Max(4, word * 2));
        if ((_marks[word] & bit) != 0)
            return false;

        _marks[word] |= bit;
        Append(entity);

        // A crowd that is loaded or born passes through dozens of collectors entity by entity, each row growing a cell at a
        // time, too many rows at once for the processor to see it coming: the line a few cells on is fetched now.
        if (_count + LineAhead < _entities.Length)
            CacheHint.Fetch(Unsafe.AsPointer(ref _entities[_count + LineAhead]));
        return true;
    }

    internal void Clear()
    {
        // A crowd spans most of the marks, which are cleared whole sooner than found through each entity, long gone from the
        // cache; a few are found through entities just read.
        if (_count >= _marks.Length)
        {
            Array.Clear(_marks);
        }
        else
        {
            foreach (var entity in AsSpan())
                _marks[entity.Slot >> 6] = 0;
        }

        ClearRow();
    }
}
