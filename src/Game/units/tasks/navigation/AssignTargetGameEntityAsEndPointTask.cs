using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Navigation;

/// <summary>Heads for where the target is now.</summary>
public sealed class AssignTargetGameEntityAsEndPointTask(GameContext game) : AActionTask
{
    public override string Name => "assign target game entity as end point";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (game.FindTargetOf(entity) is not { } target)
            return ETaskStatus.Failure;

        entity.ReplaceEndPoint(target.position.Value);
        return ETaskStatus.Success;
    }
}
