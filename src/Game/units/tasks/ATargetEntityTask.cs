using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls;

/// <summary>A leaf that does its work on the entity the unit aims at; it fails once there is none.</summary>
public abstract class ATargetEntityTask(GameContext game) : AActionTask
{
    protected sealed override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (game.FindTargetOf(entity) is not { } target)
            return ETaskStatus.Failure;

        Apply(entity, target);
        return ETaskStatus.Success;
    }

    protected abstract void Apply(GameEntity entity, GameEntity target);
}
