using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Targeting;

public sealed class TargetNearestUnitActionTask : AActionTask
{
    public override string Name => "target any unit in range";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        var victim = entity.FindClosestVisibleUnit(static (_, seen) => !seen.isDead);
        return SuccessIf(entity.TryAimAt(victim, ETaskType.Attacking));
    }
}
