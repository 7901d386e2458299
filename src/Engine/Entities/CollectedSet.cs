using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Islewright.Engine.Entities;

/// <summary>
/// What a collector holds: each entity once, in order of arrival, until all are let go at once. An entity is marked by one
/// bit of its slot, where a set that can take single entities out keeps a place for each slot: a loaded crowd passes
/// through dozens of collectors, and each of their marks stays in the cache for hundreds of entities, not sixteen.
/// </summary>
public sealed class CollectedSet<TEntity> : IReadOnlyList<TEntity> where TEntity : Entity
{
    // In a struct, because storing into an array of the entity type itself, in code that every entity type shares, tests the
    // type of every entity stored.
    private Held[] _entities = [];
    private int _count;

    // Counts every change, so that a walk of the set itself fails as soon as the set changes under it.
    private int _version;

    private ulong[] _marks = [];

    internal CollectedSet()
    {
    }

    public int Count => _count;

    public TEntity this[int index] =>
        (uint)index < (uint)_count ? _entities[index].Entity : throw new ArgumentOutOfRangeException(nameof(index));

    public bool Contains(TEntity entity)
    {
        var word = entity.Slot >> 6;
        return word < _marks.Length && (_marks[word] & (1UL << entity.Slot)) != 0;
    }

    public ReadOnlySpan<TEntity> AsSpan() =>
        MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<Held, TEntity>(ref MemoryMarshal.GetArrayDataReference(_entities)), _count);

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal bool Add(TEntity entity)
    {
        var (word, bit) = (entity.Slot >> 6, 1UL << entity.Slot);
        if (word >= _marks.Length)
            Array.Resize(ref _marks, Math.Max(4, word * 2));
        if ((_marks[word] & bit) != 0)
            return false;

        _marks[word] |= bit;
        if (_count == _entities.Length)
            Array.Resize(ref _entities, Math.Max(4, _count * 2));
        _entities[_count++] = new Held(entity);
        _version++;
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

        Array.Clear(_entities, 0, _count);
        _count = 0;
        _version++;
    }

    /// <summary>Walks the set in its order, and fails if the set changes meanwhile.</summary>
    public struct Enumerator : IEnumerator<TEntity>
    {
        private readonly CollectedSet<TEntity> _set;
        private readonly int _version;
        private int _index;

        internal Enumerator(CollectedSet<TEntity> set) => (_set, _version, Current) = (set, set._version, null!);

        public TEntity Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_version != _set._version)
                throw new InvalidOperationException("The collected entities changed while they were walked; walk a copy.");

            if (_index >= _set._count)
            {
                Current = null!;
                return false;
            }

            Current = _set._entities[_index++].Entity;
            return true;
        }

        public void Reset() => (_index, Current) = (0, null!);

        public readonly void Dispose()
        {
        }
    }

    private readonly record struct Held(TEntity Entity);
}
