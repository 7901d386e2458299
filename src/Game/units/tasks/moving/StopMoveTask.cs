using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Moving;

public sealed class StopMoveTask : AActionTask
{
    public override string Name => "stop move";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        entity.StopMove();
        return ETaskStatus.Success;
    }
}
