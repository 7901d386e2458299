namespace Db.Ai;

/// <summary>What the factory builds a tree from: nothing but names.</summary>
public sealed record BTreeVo(string name, BTreeTaskVo task);

/// <param name="taskName">A tree to splice in, a composite or decorator, or a leaf.</param>
/// <param name="childTasks">Absent for a leaf, and empty for a tree to splice in.</param>
public sealed record BTreeTaskVo(string taskName, List<BTreeTaskVo>? childTasks = null);
