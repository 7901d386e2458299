namespace Islewright.Engine.Entities;

/// <summary>A context as the main loop sees it, whatever its entity type.</summary>
public interface IContext
{
    string Name { get; }
    int Count { get; }
    IReadOnlyList<string> ComponentNames { get; }
    IReadOnlyList<Type> ComponentTypes { get; }

    void DestroyAllEntities();

    void ResetCreationIndex();

    /// <summary>Destroys all entities, restarts the creation count and drops the context's own subscribers.</summary>
    void Reset();
}
