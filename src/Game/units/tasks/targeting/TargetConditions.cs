/*
 * Answers yes-or-no questions about the unit's current target and changes nothing. Some read only
 * the target component, others look the target up as a game entity, so a unit may have a target
 * and still fail the latter.
 */
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Targeting;

public sealed class HasTargetConditionTask : AConditionTask
{
    public override string Name => "has target condition";

    protected override bool Condition(GameEntity entity) => entity.hasTarget;
}

public sealed class GameEntityTargetIsExistConditionTask(GameContext game) : AConditionTask
{
    public override string Name => "game entity target is exist condition";

    /// <summary>
    /// Stricter than hasTarget: the lookup must also yield an entity.
    /// </summary>
    protected override bool Condition(GameEntity entity) => game.FindTargetOf(entity) is not null;
}

[TaskConstant("IS_TARGET_TYPE_ATTACKING")]
public sealed class IsTargetTypeAttackingConditionTask : AConditionTask
{
    public override string Name => "is target type attacking condition";

    protected override bool Condition(GameEntity entity) => entity is { hasTarget: true, target.TaskType: ETaskType.Attacking };
}

public sealed class TargetIsDeadConditionTask(GameContext game) : AConditionTask
{
    public override string Name => "target is dead condition";

    /// <summary>
    /// A target that cannot be found gives false, so false does not mean that it is alive.
    /// </summary>
    protected override bool Condition(GameEntity entity) => game.FindTargetOf(entity) is { isDead: true };
}
