namespace Islewright.Engine.Entities;

/// <summary>Remembers the entities to which something happened, until a system gets round to them.</summary>
public interface ICollector
{
    int count { get; }

    void Activate();

    void Deactivate();

    void ClearCollectedEntities();

    IEnumerable<TCast> GetCollectedEntities<TCast>() where TCast : Entity;
}

public interface ICollector<TEntity> : ICollector where TEntity : Entity
{
    /// <summary>Moves the collected entities that pass the filter to the list, in order and retained for the caller.</summary>
    void Drain(Predicate<TEntity> filter, List<TEntity> kept);
}
