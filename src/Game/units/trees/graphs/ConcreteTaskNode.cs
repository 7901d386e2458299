using Db.Ai;

namespace Game.Ai.EditorGraph;

/// <summary>A leaf.</summary>
public sealed class ConcreteTaskNode(string taskName) : ANamedNode(taskName)
{
    /// <summary>Where the outline names it, for error messages.</summary>
    public int Line { get; init; }

    public override BTreeTaskVo ToTaskVo() => new(TaskName);
}
