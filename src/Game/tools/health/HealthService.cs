/*
 * Sends setting and adding alike through Store, which clamps the value and replaces the component
 * only if it differs. The uid overloads look the entity up first; if it is missing, they log an
 * error and change nothing.
 */
namespace Islewright.Tools.Health;

public sealed class HealthService(GameContext game) : IHealthService
{
    public void Set(Uid entityUid, int value)
    {
        if (Find(entityUid) is { } entity)
            Set(entity, value);
    }

    public void Set(GameEntity entity, int value) => Store(entity, value);

    public bool Add(Uid entityUid, int value) => Find(entityUid) is { } entity && Add(entity, value);

    /// <summary>
    /// Summed as long, since an int could wrap: 10 plus int.MaxValue must end at the maximum, not
    /// at 0.
    /// </summary>
    public bool Add(GameEntity entity, int value) => Store(entity, (long)entity.health.Value + value);

    private static bool Store(GameEntity entity, long value)
    {
        var health = (int)Math.Clamp(value, 0, entity.maxHealth.Value);
        if (health == entity.health.Value)
            return false;

        entity.ReplaceHealth(health);
        return true;
    }

    private GameEntity? Find(Uid uid)
    {
        var entity = game.GetEntityWithUid(uid);
        if (entity is null)
            Log.Error($"[{nameof(HealthService)}] Incorrect uid {uid}, entity is null");
        return entity;
    }
}
