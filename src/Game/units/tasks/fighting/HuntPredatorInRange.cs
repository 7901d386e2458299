using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.Actions.Weights;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Fighting;

public sealed class HuntPredatorInRange(GameContext game) : AActionTask
{
    private readonly SightCondition _isOpponent = (_, seen) => seen.isPredator && game.CanAttackTarget(seen);

    public override string Name => "hunt predator in range";

    protected override ETaskStatus OnUpdate(GameEntity entity) =>
        SuccessIf(entity.TryAimAt(entity.FindClosestVisibleUnit(_isOpponent), ETaskType.Attacking));
}
