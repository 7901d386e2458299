using Islewright.Units.Trees;

namespace Game.Ai.BehaviourTree.Impls;

public abstract class AParentTask : IParentTask
{
    public List<ITask> ChildTask { get; } = [];

    public abstract string Name { get; }

    public abstract ETaskStatus Update(List<int> taskState, int depth, GameEntity entity);

    /// <summary>Drops the entries from <paramref name="depth"/> on.</summary>
    protected static void ClearStack(List<int> taskState, int depth)
    {
        if (taskState.Count > depth)
            taskState.RemoveRange(depth, taskState.Count - depth);
    }

    /// <summary>Also rebuilds the entries above, which are gone when a leaf has just removed its own work.</summary>
    protected static void EnsureEntry(List<int> taskState, int depth)
    {
        while (taskState.Count <= depth)
            taskState.Add(0);
    }
}
