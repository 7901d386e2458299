using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.TaskSettings;

/// <summary>Has the unit start doing what it aimed at its target for.</summary>
public sealed class ApplyTargetTaskActionBuilder : AActionTask
{
    public override string Name => "apply target task";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (!entity.hasTarget)
            return ETaskStatus.Failure;

        entity.ReplaceTaskIfNotEqual(entity.target.TaskType);
        return ETaskStatus.Success;
    }
}
