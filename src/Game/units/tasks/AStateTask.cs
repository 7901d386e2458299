using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls;

/// <summary>A leaf that only writes the unit's state, so it always succeeds.</summary>
public abstract class AStateTask : AActionTask
{
    protected sealed override ETaskStatus OnUpdate(GameEntity entity)
    {
        Write(entity);
        return ETaskStatus.Success;
    }

    protected abstract void Write(GameEntity entity);
}
