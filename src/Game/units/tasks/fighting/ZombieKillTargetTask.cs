/*
 * Strikes like any attack, but replaces a victim that dies with a new zombie on the same spot.
 */
using Islewright.Tools.Health;
using Islewright.Units.Cooldowns;
using Islewright.Units.Creation;
using Islewright.Units.Items;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Fighting;

/// <summary>A victim that dies of this strike leaves no corpse: it rises as a zombie.</summary>
public sealed class ZombieKillTargetTask(
    GameContext game,
    ICooldownService cooldowns,
    IRandomProvider random,
    IDamageService damage,
    IItemService items,
    IUnitService units) : AAttackTask(game, cooldowns, random)
{
    public override string Name => "zombie kill target";

    protected override ETaskStatus Execute(GameEntity target, GameEntity executor)
    {
        damage.Damage(executor, target);
        // A survivor stays the target, ready for the next strike.
        if (target.health.Value > 0)
            return ETaskStatus.Success;

        executor.SafeRemoveTarget();
        // The victim is only flagged as destroyed, so its uid and position can still be read
        // below.
        target.isDestroyed = true;
        // The victim's items are removed, not passed on to the killer or the zombie.
        items.RemoveItems(target.uid.Value, items.GetItems(target.uid.Value));
        units.Spawn(EObjectType.Zombie, target.position.Value);
        return ETaskStatus.Success;
    }
}
