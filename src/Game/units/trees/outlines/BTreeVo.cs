namespace Db.Ai;

/// <summary>A tree as it is authored: nothing but names.</summary>
public sealed record BTreeVo(string name, BTreeTaskVo task);

/// <param name="taskName">A tree to splice in, a composite or decorator, or a leaf.</param>
/// <param name="childTasks">Absent unless the task is a composite or a decorator.</param>
public sealed record BTreeTaskVo(string taskName, List<BTreeTaskVo>? childTasks = null);
