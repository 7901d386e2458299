using Game.Ai.BehaviourTree.Impls;
using Islewright.Units.State;
using Islewright.Units.Trees;

namespace Game.Ai.Tasks.Impls.Eating;

/// <summary>Swallows the target whole.</summary>
public sealed class CockroachEatCorpseTask(GameContext game) : AActionTask
{
    public override string Name => "cockroach eat corpse";

    protected override ETaskStatus OnUpdate(GameEntity entity)
    {
        if (game.FindTargetOf(entity) is not { } target)
            return ETaskStatus.Failure;

        target.isDestroyed = true;
        return ETaskStatus.Success;
    }
}
