namespace Islewright.Units.Cooldowns;

/// <summary>One timer of each type for every entity, in seconds of game time.</summary>
public interface ICooldownService
{
    /// <summary>Starts the cooldown, over again if it is running.</summary>
    void ReplaceCooldown(Uid entityUid, ECooldownType type, float duration);

    /// <summary>Starts the cooldown unless it is running.</summary>
    bool AddCooldown(Uid entityUid, ECooldownType type, float duration);

    bool TryGetExceedTime(Uid entityUid, ECooldownType type, out float exceedTime);

    bool HasCooldown(Uid entityUid, ECooldownType type);

    /// <summary>The same as asking by the unit's identity, for the brains that ask every frame.</summary>
    bool HasCooldown(GameEntity unit, ECooldownType type);

    /// <summary>
    /// Starts fetching the holder that <see cref="HasCooldown(GameEntity, ECooldownType)"/> finds for the unit, for a walk
    /// that asks a few units later; <see cref="FetchTimers"/> a step after it fetches the holder's timers.
    /// </summary>
    void FetchHolder(GameEntity unit);

    void FetchTimers(GameEntity unit);

    bool TryRemoveCooldown(Uid entityUid, ECooldownType type);

    bool ClearEntityCooldowns(Uid entityUid);
}
