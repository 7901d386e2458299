using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls;

/// <summary>A leaf that aims the unit at the nearest of what it looks for; it fails when there is none.</summary>
public abstract class AAimAtNearestTask(ETaskType purpose) : AActionTask
{
    protected sealed override ETaskStatus OnUpdate(GameEntity entity) => SuccessIf(entity.TryAimAt(FindNearest(entity), purpose));

    protected abstract GameEntity? FindNearest(GameEntity entity);
}
