/*
 * Aims at the closest visible unit that is not dead, to attack it, without asking whether it is
 * hostile.
 */
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Targeting;

public sealed class TargetNearestUnitActionTask() : AAimAtNearestTask(ETaskType.Attacking)
{
    public override string Name => "target any unit in range";

    protected override GameEntity? FindNearest(GameEntity entity) => entity.FindClosestVisibleUnit(static (_, seen) => !seen.isDead);
}
