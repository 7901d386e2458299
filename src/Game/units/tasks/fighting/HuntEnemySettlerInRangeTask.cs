/*
 * Aims at the closest visible member of another settlement that can be attacked, within the unit's
 * own view range.
 */
using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Fighting;

public sealed class HuntEnemySettlerInRangeTask(GameContext game) : AAimAtNearestTask(ETaskType.Attacking)
{
    /// <summary>
    /// Kept in a field so that searches share one delegate.
    /// </summary>
    private readonly SightCondition _isEnemy = (unit, seen) =>
        seen.hasSettlement && !unit.IsOfSameSettlement(seen) && game.CanAttackTarget(seen);

    public override string Name => "hunt enemy settler in range";

    protected override GameEntity? FindNearest(GameEntity entity) => entity.FindClosestVisibleUnit(_isEnemy, entity.rangeView.Value);
}
