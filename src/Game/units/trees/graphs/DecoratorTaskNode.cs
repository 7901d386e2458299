/*
 * Describes a decorator together with its one child; the conversion throws a content error if the
 * port does not lead to a single task node.
 */
using Db.Ai;
using Islewright.Engine.Graphs;

namespace Game.Ai.EditorGraph;

public sealed class DecoratorTaskNode : ANamedNode
{
    public DecoratorTaskNode(string taskName) : base(taskName) => Children = AddOutput(nameof(Children));

    /// <summary>Must lead to exactly one node.</summary>
    public Port Children { get; }

    public override BTreeTaskVo ToTaskVo() => new(TaskName, [GetNodeByConnection(Children).ToTaskVo()]);
}
