using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Islewright.Engine.Entities;

/// <summary>
/// Entities packed in a list, walked in its order without a copy; what decides membership and order is the kind of row's.
/// To change the row while walking it, walk a copy.
/// </summary>
public abstract class EntityRow<TEntity> : IReadOnlyList<TEntity> where TEntity : Entity
{
    // In a struct, because storing into an array of the entity type itself, in code that every entity type shares, tests the
    // type of every entity stored: groups and collectors take in thousands a frame, and a whole crowd at a load.
    private protected Held[] _entities = [];
    private protected int _count;

    // Counts every change, so that a walk of the row itself fails as soon as the row changes under it.
    private protected int _version;

    private protected EntityRow()
    {
    }

    public int Count => _count;

    public TEntity this[int index] =>
        (uint)index < (uint)_count ? _entities[index].Entity : throw new ArgumentOutOfRangeException(nameof(index));

    public ReadOnlySpan<TEntity> AsSpan() =>
        MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<Held, TEntity>(ref MemoryMarshal.GetArrayDataReference(_entities)), _count);

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private protected void Append(TEntity entity)
    {
        if (_count == _entities.Length)
            Array.Resize(ref _entities, Math.Max(4, _count * 2));
        _entities[_count++] = new Held(entity);
        _version++;
    }

    private protected void ClearRow()
    {
        Array.Clear(_entities, 0, _count);
        _count = 0;
        _version++;
    }

    /// <summary>Walks the row in its order, and fails if the row changes meanwhile.</summary>
    public struct Enumerator : IEnumerator<TEntity>
    {
        private readonly EntityRow<TEntity> _row;
        private readonly int _version;
        private int _index;

        internal Enumerator(EntityRow<TEntity> row) => (_row, _version, Current) = (row, row._version, null!);

        public TEntity Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_version != _row._version)
                throw new InvalidOperationException("The entities changed while they were walked; walk a copy.");

            if (_index >= _row._count)
            {
                Current = null!;
                return false;
            }

            Current = _row._entities[_index++].Entity;
            return true;
        }

        public void Reset() => (_index, Current) = (0, null!);

        public readonly void Dispose()
        {
        }
    }

    private protected readonly record struct Held(TEntity Entity);
}
