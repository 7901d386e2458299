using Game.Ai.Tasks.Impls.Fighting;
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Targeting;

/// <summary>Also drops a target that is dead or gone, which is how a fight comes to its end.</summary>
public sealed class TargetInAttackDistanceConditionTask(GameContext game) : AConditionTask
{
    public override string Name => "target in attack distance";

    protected override bool Condition(GameEntity entity)
    {
        if (game.FindTargetOf(entity) is { isDead: false } target)
            return entity.SqrDistanceTo(target) <= AAttackTask.SqrReach;

        entity.SafeRemoveTarget();
        return false;
    }
}
