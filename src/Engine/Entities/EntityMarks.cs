using System.Runtime.InteropServices;

namespace Islewright.Engine.Entities;

/// <summary>Marks some entities of one context, to strike them from many lists at the cost of one array read an entry.</summary>
public sealed class EntityMarks
{
    private bool[] _bySlot = [];

    public bool IsEmpty { get; private set; } = true;

    public void Add(Entity entity)
    {
        if (entity.Slot >= _bySlot.Length)
            Array.Resize(ref _bySlot, entity.Slot * 2 + 1);

        _bySlot[entity.Slot] = true;
        IsEmpty = false;
    }

    public void Clear()
    {
        if (IsEmpty)
            return;

        Array.Clear(_bySlot);
        IsEmpty = true;
    }

    /// <summary>The entities that stay keep their order.</summary>
    public void RemoveFrom<TEntity>(List<TEntity> list) where TEntity : Entity
    {
        var entities = CollectionsMarshal.AsSpan(list);
        var kept = 0;
        for (var i = 0; i < entities.Length; i++)
        {
            var slot = entities[i].Slot;
            if (slot < _bySlot.Length && _bySlot[slot])
                continue;
            if (kept != i)
                entities[kept] = entities[i];
            kept++;
        }

        CollectionsMarshal.SetCount(list, kept);
    }

    /// <summary>The same for a list that knows its slots, which reads no entity.</summary>
    public void RemoveFrom<TEntity>(EntityList<TEntity> list) where TEntity : Entity => list.RemoveMarked(_bySlot);
}
