/*
 * Turns a yes-or-no test into Success or Failure, so a condition is decided within one update and
 * never answers Continue.
 */
using Islewright.Units.Trees;

namespace Game.Ai.BehaviourTree.Impls;

/// <summary>A leaf that tests something.</summary>
public abstract class AConditionTask : ITask
{
    public abstract string Name { get; }

    public ETaskStatus Update(List<int> taskState, int depth, GameEntity entity) =>
        Condition(entity) ? ETaskStatus.Success : ETaskStatus.Failure;

    protected abstract bool Condition(GameEntity entity);
}
