using System.Runtime.InteropServices;

namespace Islewright.Engine.Entities;

/// <summary>
/// Entities in the order of adding, each beside its slot, so that <see cref="EntityMarks"/> can strike some of them without
/// reading a single entity: thousands of such lists are swept when anything leaves a crowded world.
/// </summary>
public sealed class EntityList<TEntity> where TEntity : Entity
{
    private readonly List<TEntity> _entities = [];
    private readonly List<int> _slots = [];

    public int Count => _entities.Count;

    public ReadOnlySpan<TEntity> AsSpan() => CollectionsMarshal.AsSpan(_entities);

    public void Add(TEntity entity)
    {
        _entities.Add(entity);
        _slots.Add(entity.Slot);
    }

    public void Clear()
    {
        _entities.Clear();
        _slots.Clear();
    }

    /// <summary>Keeps the entities whose slot is not marked, in their order.</summary>
    internal void RemoveMarked(ReadOnlySpan<bool> marked) => RemoveWhere(new Marked(marked));

    /// <summary>Keeps the entities whose slot's round is at most <paramref name="round"/>, in their order.</summary>
    internal void RemoveWhereAfter(ReadOnlySpan<int> roundBySlot, int round) => RemoveWhere(new After(roundBySlot, round));

    private void RemoveWhere<TTest>(TTest isStruck) where TTest : ISlotTest, allows ref struct
    {
        var entities = CollectionsMarshal.AsSpan(_entities);
        var slots = CollectionsMarshal.AsSpan(_slots);
        var kept = 0;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            if (isStruck.Holds(slot))
                continue;
            if (kept != i)
                (entities[kept], slots[kept]) = (entities[i], slot);
            kept++;
        }

        if (kept == slots.Length)
            return;
        CollectionsMarshal.SetCount(_entities, kept);
        CollectionsMarshal.SetCount(_slots, kept);
    }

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
