using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Targeting;

/// <summary>Aims at the nearest visible attacker in order to run from it, not to fight it.</summary>
public sealed class AssignClosestEnemyAsTargetTask : AActionTask
{
    public override string Name => "assign closest enemy as target";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        var attacker = entity.FindClosestVisibleUnit(static (unit, seen) => seen.IsAttacking(unit));
        return SuccessIf(entity.TryAimAt(attacker, ETaskType.Walking));
    }
}
