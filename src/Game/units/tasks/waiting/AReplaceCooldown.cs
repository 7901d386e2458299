/*
 * Writes a cooldown for the unit with the type and length that subclasses give, and succeeds at
 * once instead of waiting for it to run out.
 */
using Islewright.Units.Cooldowns;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Cooldown;

/// <summary>Starts a cooldown afresh, for other leaves to wait for.</summary>
public abstract class AReplaceCooldown(ICooldownService cooldowns) : AActionTask
{
    protected abstract ECooldownType CooldownType { get; }

    /// <summary>
    /// Asked on each run, so the length may depend on the unit.
    /// </summary>
    protected abstract float GetTime(GameEntity entity);

    protected sealed override ETaskStatus OnUpdate(GameEntity entity)
    {
        cooldowns.ReplaceCooldown(entity.uid.Value, CooldownType, GetTime(entity));
        return ETaskStatus.Success;
    }
}
