using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Islewright.Engine.Entities;

/// <summary>
/// Entities in the order of adding, each beside its slot, so that the departed can be struck without reading a single
/// entity: thousands of such lists are swept in a crowded world. Filling one reads no entity either.
/// </summary>
public sealed class EntityList<TEntity> where TEntity : Entity
{
    // In a struct, because storing into an array of the entity type itself tests the type of every entity stored.
    private Held[] _entities = [];
    private int[] _slots = [];

    public int Count { get; private set; }

    /// <summary>How many it holds before it next has to grow.</summary>
    public int Capacity => _entities.Length;

    public ReadOnlySpan<TEntity> AsSpan() =>
        MemoryMarshal.CreateReadOnlySpan(ref Unsafe.As<Held, TEntity>(ref MemoryMarshal.GetArrayDataReference(_entities)), Count);

    public void Add(TEntity entity) => Add(entity, entity.Slot);

    /// <param name="slot">The entity's <see cref="Entity.Slot"/>, for a caller who has it at hand.</param>
    public void Add(TEntity entity, int slot)
    {
        if (Count == _entities.Length)
            Grow(Math.Max(4, Count * 2));

        _entities[Count] = new Held(entity);
        _slots[Count++] = slot;
    }

    /// <summary>Makes room for that many at once, rather than by doubling, which leaves garbage behind at every step.</summary>
    public void EnsureCapacity(int capacity)
    {
        if (capacity > _entities.Length)
            Grow(Math.Max(capacity, _entities.Length * 2));
    }

    /// <remarks>
    /// Leaves the old references where they lie, to be overwritten by the next filling: an entity lives as long as its
    /// context, which reuses it, so they keep nothing alive, and a vision is emptied and refilled at every step.
    /// </remarks>
    public void Clear() => Count = 0;

    /// <summary>Keeps the entities whose slot is not marked, in their order.</summary>
    internal void RemoveMarked(ReadOnlySpan<bool> marked) => RemoveWhere(new Marked(marked));

    /// <summary>Keeps the entities whose slot's round is at most <paramref name="round"/>, in their order.</summary>
    internal void RemoveWhereAfter(ReadOnlySpan<int> roundBySlot, int round) => RemoveWhere(new After(roundBySlot, round));

    private void Grow(int capacity)
    {
        Array.Resize(ref _entities, capacity);
        Array.Resize(ref _slots, capacity);
    }

    private void RemoveWhere<TTest>(TTest isStruck) where TTest : ISlotTest, allows ref struct
    {
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            var slot = _slots[i];
            if (isStruck.Holds(slot))
                continue;
            if (kept != i)
                (_entities[kept], _slots[kept]) = (_entities[i], slot);
            kept++;
        }

        Array.Clear(_entities, kept, Count - kept);
        Count = kept;
    }

    private readonly record struct Held(TEntity Entity);

    private interface ISlotTest
    {
        bool Holds(int slot);
    }

    private readonly ref struct Marked(ReadOnlySpan<bool> marked) : ISlotTest
    {
        private readonly ReadOnlySpan<bool> _marked = marked;

        public bool Holds(int slot) => (uint)slot < (uint)_marked.Length && _marked[slot];
    }

    private readonly ref struct After(ReadOnlySpan<int> roundBySlot, int round) : ISlotTest
    {
        private readonly ReadOnlySpan<int> _roundBySlot = roundBySlot;

        public bool Holds(int slot) => (uint)slot < (uint)_roundBySlot.Length && _roundBySlot[slot] > round;
    }
}
