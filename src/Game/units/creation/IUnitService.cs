namespace Islewright.Units.Creation;

/// <summary>The queue through which every new unit enters the world.</summary>
public interface IUnitService
{
    /// <param name="unitType">What to create.</param>
    /// <param name="position">Where, in tiles.</param>
    /// <param name="onSpawn">Gets the new entity before it has a view, a brain or statistics.</param>
    void Spawn(EObjectType unitType, Vector2 position, Action<GameEntity>? onSpawn = null);

    void ExecuteRequests();
}
