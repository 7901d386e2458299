/*
 * Runs a tree for one unit, whose progress lies in the list passed in.
 */
namespace Islewright.Units.Trees;

public interface IBehaviourTree
{
    ITask Root { get; }

    ETaskStatus Update(List<int> taskState, GameEntity entity);
}
