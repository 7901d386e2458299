namespace Islewright.Tools.Health;

/// <summary>Changes health, keeping it between 0 and the entity's maximum.</summary>
public interface IHealthService
{
    void Set(Uid entityUid, int value);

    void Set(GameEntity entity, int value);

    /// <inheritdoc cref="Add(GameEntity, int)"/>
    bool Add(Uid entityUid, int value);

    /// <returns>Whether the health changed.</returns>
    bool Add(GameEntity entity, int value);
}
