using Islewright.Units.Cooldowns;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Fighting;

/// <summary>One strike at the target, followed by a pause. It does not ask how far away the target is: the tree does.</summary>
public abstract class AAttackTask(GameContext game, ICooldownService cooldowns, IRandomProvider random) : AActionTask
{
    /// <summary>The squared distance of a melee: the next tile, and a little to spare.</summary>
    public const float SqrReach = 1.1f;

    private const float Pause = 0.85f;
    private const float Hasty = 0.9f;
    private const float Tardy = 1.1f;

    protected abstract ETaskStatus Execute(GameEntity target, GameEntity executor);

    protected sealed override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (cooldowns.HasCooldown(entity, ECooldownType.Attack))
            return ETaskStatus.Continue;

        cooldowns.AddCooldown(entity.uid.Value, ECooldownType.Attack, random.Range(Hasty, Tardy) * Pause);
        entity.ReplaceTask(ETaskType.None);

        if (game.FindTargetOf(entity) is { hasHealth: true } victim)
            return Execute(victim, entity);

        entity.SafeRemoveTarget();
        return ETaskStatus.Failure;
    }
}
