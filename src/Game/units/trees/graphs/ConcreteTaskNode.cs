using Db.Ai;

namespace Game.Ai.EditorGraph;

/// <summary>A leaf.</summary>
public sealed class ConcreteTaskNode(string taskName) : ANamedNode(taskName)
{
    public override BTreeTaskVo ToTaskVo() => new(TaskName);
}
