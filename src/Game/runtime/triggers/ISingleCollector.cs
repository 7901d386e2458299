namespace Islewright.Runtime.Triggers;

/// <summary>One collection that several systems read in the same frame, one at a time.</summary>
public interface ISingleCollector<TEntity>
{
    int Count { get; }
    ICollectedEntities<TEntity> Collected { get; }
}

/// <summary>Disposing it hands the entities back.</summary>
public interface ICollectedEntities<TEntity> : IDisposable
{
    List<TEntity> Entities { get; }
}
