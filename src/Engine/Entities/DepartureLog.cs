namespace Islewright.Engine.Entities;

/// <summary>
/// In which round each entity last left, so that a list filled earlier forgets the departed when it is next read. In a crowd,
/// thousands of lists would otherwise be swept at every departure, nearly all of them in vain.
/// </summary>
public sealed class DepartureLog
{
    // By slot. A slot's object may come back as a new entity, but no list filled since its departure can hold the old one.
    private int[] _roundBySlot = [];

    /// <summary>Counts up once for every batch of departures, and never restarts.</summary>
    public int Round { get; private set; }

    public void Record<TEntity>(List<TEntity> departed) where TEntity : Entity
    {
        if (departed.Count == 0)
            return;

        Round++;
        foreach (var entity in departed)
        {
            if (entity.Slot >= _roundBySlot.Length)
                Array.Resize(ref _roundBySlot, entity.Slot * 2 + 1);
            _roundBySlot[entity.Slot] = Round;
        }
    }

    /// <summary>Whether the entity of that slot left after <paramref name="round"/>, as <see cref="StrikeFrom{TEntity}"/> judges it.</summary>
    public bool LeftAfter(int slot, int round) => (uint)slot < (uint)_roundBySlot.Length && _roundBySlot[slot] > round;

    /// <summary>Strikes the entities that left after <paramref name="round"/>, keeping the order of the rest.</summary>
    public void StrikeFrom<TEntity>(EntityList<TEntity> list, int round) where TEntity : Entity =>
        list.RemoveWhereAfter(_roundBySlot, round);
}
