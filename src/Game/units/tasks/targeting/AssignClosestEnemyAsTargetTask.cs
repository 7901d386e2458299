using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Targeting;

/// <summary>Aims at the nearest visible attacker in order to run from it, not to fight it.</summary>
public sealed class AssignClosestEnemyAsTargetTask() : AAimAtNearestTask(ETaskType.Walking)
{
    public override string Name => "assign closest enemy as target";

    protected override GameEntity? FindNearest(GameEntity entity) =>
        entity.FindClosestVisibleUnit(static (unit, seen) => seen.IsAttacking(unit));
}
