using Islewright.Units.State;

namespace Game.Ai.Tasks.Impls.Moving;

/// <summary>Only shows the walk: a unit moves whenever it has an end point.</summary>
public class StartMovingTask : AStateTask
{
    public override string Name => "start moving";

    protected override void Write(GameEntity entity) => entity.ReplaceTaskIfNotEqual(ETaskType.Walking);
}

public sealed class StartMovingToGameEntityTask : StartMovingTask
{
    public override string Name => "start moving to game entity";

    protected override void Write(GameEntity entity)
    {
        entity.isMovingToGameEntity = true;
        base.Write(entity);
    }
}
