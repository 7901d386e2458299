using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Islewright.Engine.Entities;

/// <summary>
/// Entities packed in a list, with constant-time membership. They stand in order of arrival, except that the last one
/// fills the place of one that leaves. To change the membership while walking it, walk a copy.
/// </summary>
public class EntitySet<TEntity> : IReadOnlyList<TEntity> where TEntity : Entity
{
    // In a struct, because storing into an array of the entity type itself, in code that every entity type shares, tests the
    // type of every entity stored: groups and collectors take in thousands a frame, and a whole crowd at a load.
    private Held[] _entities = [];
    private int _count;

    // Counts every change, so that a walk of the set itself fails as soon as the set changes under it.
    private int _version;

    // By entity slot: the place in the list plus one, zero for an entity that is not here.
    private int[] _places = [];

    // The places that a cache line holds.
    private const int LineAhead = 16;

    internal EntitySet()
    {
    }

    public int Count => _count;

    public TEntity this[int index] =>
        (uint)index < (uint)_count ? _entities[index].Entity : throw new ArgumentOutOfRangeException(nameof(index));

    public bool Contains(TEntity entity) => entity.Slot < _places.Length && _places[entity.Slot] != 0;

    public ReadOnlySpan<TEntity> AsSpan() =>
        MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<Held, TEntity>(ref MemoryMarshal.GetArrayDataReference(_entities)), _count);

    public TEntity[] GetEntities() => AsSpan().ToArray();

    /// <summary>Replaces the contents of <paramref name="buffer"/> with the current entities and returns it.</summary>
    public List<TEntity> GetEntities(List<TEntity> buffer)
    {
        buffer.Clear();
        buffer.AddRange(AsSpan());
        return buffer;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal unsafe bool Add(TEntity entity)
    {
        if (Contains(entity))
            return false;

        var slot = entity.Slot;
        if (slot >= _places.Length)
            Array.Resize(ref _places, Math.Max(16, slot * 2));
        if (_count == _entities.Length)
            Array.Resize(ref _entities, Math.Max(4, _count * 2));
        _entities[_count++] = new Held(entity);
        _places[slot] = _count;
        _version++;

        // A crowd that is loaded or born joins a hundred groups and collectors entity by entity, in the order of its slots: the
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
        Array.Clear(_entities, 0, _count);
        _count = 0;
        _version++;
    }

    /// <summary>Walks the set in its order, and fails if the set changes meanwhile.</summary>
    public struct Enumerator : IEnumerator<TEntity>
    {
        private readonly EntitySet<TEntity> _set;
        private readonly int _version;
        private int _index;

        internal Enumerator(EntitySet<TEntity> set) => (_set, _version, Current) = (set, set._version, null!);

        public TEntity Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_version != _set._version)
                throw new InvalidOperationException("The set of entities changed while it was walked; walk a copy.");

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
