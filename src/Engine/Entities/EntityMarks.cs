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

    /// <summary>The entities that stay keep their order. Reads the list's slots, not its entities.</summary>
    public void RemoveFrom<TEntity>(EntityList<TEntity> list) where TEntity : Entity => list.RemoveMarked(_bySlot);
}
