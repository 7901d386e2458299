using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Targeting;

public sealed class RemoveTargetTask : AActionTask
{
    public override string Name => "remove target";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        entity.SafeRemoveTarget();
        return ETaskStatus.Success;
    }
}
