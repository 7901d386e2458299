namespace Islewright.Units.Trees;

/// <summary>A node of a behaviour tree. Trees are shared, so all that a task remembers lives with the unit.</summary>
public interface ITask
{
    string Name { get; }

    /// <param name="taskState">The unit's memory: one entry for each parent task on the way to the running leaf.</param>
    /// <param name="depth">The index of this task's own entry.</param>
    /// <param name="entity">The unit.</param>
    ETaskStatus Update(List<int> taskState, int depth, GameEntity entity);
}
