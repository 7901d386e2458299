/*
 * Marks where a tree begins but leaves no trace in the description, which is that of the node
 * wired below it.
 */
using Db.Ai;
using Islewright.Engine.Graphs;

namespace Game.Ai.EditorGraph;

/// <summary>Points at the tree's top task.</summary>
public sealed class RootNode : AActionNode
{
    public RootNode() => Child = AddOutput(nameof(Child));

    public Port Child { get; }

    public override BTreeTaskVo ToTaskVo() => GetNodeByConnection(Child).ToTaskVo();

    public override string ToString() => $"Root in {Tree.TreeName}";
}
