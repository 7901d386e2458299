using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.Actions.Weights;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Fighting;

public sealed class HuntEnemySettlerInRangeTask(GameContext game) : AActionTask
{
    private readonly SightCondition _isEnemy = (unit, seen) =>
        seen.hasSettlement && !unit.IsOfSameSettlement(seen) && game.CanAttackTarget(seen);

    public override string Name => "hunt enemy settler in range";

    protected override ETaskStatus OnUpdate(GameEntity entity) =>
        SuccessIf(entity.TryAimAt(entity.FindClosestVisibleUnit(_isEnemy, entity.rangeView.Value), ETaskType.Attacking));
}
