using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Moving;

/// <summary>Only shows the walk: a unit moves whenever it has an end point.</summary>
public class StartMovingTask : AActionTask
{
    public override string Name => "start moving";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        entity.ReplaceTaskIfNotEqual(ETaskType.Walking);
        return ETaskStatus.Success;
    }
}

public sealed class StartMovingToGameEntityTask : StartMovingTask
{
    public override string Name => "start moving to game entity";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        entity.isMovingToGameEntity = true;
        return base.OnUpdate(entity);
    }
}
