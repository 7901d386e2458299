/*
 * Deals one strike's damage; the base class has already checked the cooldown, started the next
 * pause and made sure the victim has health.
 */
using Islewright.Tools.Health;
using Islewright.Units.Cooldowns;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Fighting;

public sealed class KillTargetTask(GameContext game, ICooldownService cooldowns, IRandomProvider random, IDamageService damage)
    : AAttackTask(game, cooldowns, random)
{
    public override string Name => "kill target";

    protected override ETaskStatus Execute(GameEntity target, GameEntity executor)
    {
        // Damage comes first, since the health read below decides whether to let go of the target.
        damage.Damage(executor, target);
        if (target.health.Value <= 0)
            executor.SafeRemoveTarget();
        return ETaskStatus.Success;
    }
}
