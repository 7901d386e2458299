using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.State;
using Islewright.Units.Trees;
using Islewright.World.Occupancy;

namespace Game.Ai.Tasks.Impls.Specific;

public sealed class DestroyForSettlement(GameContext game, IDestroyingVisualizeService destroying) : AActionTask
{
    public override string Name => "destroy for settlement";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (game.FindTargetOf(entity) is not { } target)
            return ETaskStatus.Failure;

        destroying.TryVisualizeDestroying(target);
        return ETaskStatus.Success;
    }
}
