using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Targeting;

public sealed class HasTargetConditionTask : AConditionTask
{
    public override string Name => TaskNames.HAS_TARGET_CONDITION;

    protected override bool Condition(GameEntity entity) => entity.hasTarget;
}

public sealed class GameEntityTargetIsExistConditionTask(GameContext game) : AConditionTask
{
    public override string Name => TaskNames.GAME_ENTITY_TARGET_IS_EXIST_CONDITION;

    protected override bool Condition(GameEntity entity) => game.FindTargetOf(entity) is not null;
}

public sealed class IsTargetTypeAttackingConditionTask : AConditionTask
{
    public override string Name => TaskNames.IS_TARGET_TYPE_ATTACKING;

    protected override bool Condition(GameEntity entity) => entity is { hasTarget: true, target.TaskType: ETaskType.Attacking };
}

public sealed class TargetIsDeadConditionTask(GameContext game) : AConditionTask
{
    public override string Name => TaskNames.TARGET_IS_DEAD_CONDITION;

    protected override bool Condition(GameEntity entity) => game.FindTargetOf(entity) is { isDead: true };
}
