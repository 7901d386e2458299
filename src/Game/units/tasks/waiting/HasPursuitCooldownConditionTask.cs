using Islewright.Units.Cooldowns;

namespace Game.Ai.Tasks.Impls.Waitings;

/// <summary>Holds while the unit has patience left; the trees time every walk and chase by it.</summary>
public sealed class HasPursuitCooldownConditionTask(ICooldownService cooldowns) : AConditionTask
{
    public override string Name => "has pursuit cooldown condition";

    protected override bool Condition(GameEntity entity) => cooldowns.HasCooldown(entity, ECooldownType.Pursuit);
}
