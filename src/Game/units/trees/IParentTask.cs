/*
 * Gives the tree builder an ordered list to hang child tasks in.
 */
namespace Islewright.Units.Trees;

public interface IParentTask : ITask
{
    List<ITask> ChildTask { get; }
}
