using Db.Ai;
using Islewright.Engine.Graphs;

namespace Game.Ai.EditorGraph;

public abstract class AActionNode : GraphNode
{
    protected ActionGraph Tree => (ActionGraph)Graph;

    /// <summary>The description of this node's task and of all below it.</summary>
    public abstract BTreeTaskVo ToTaskVo();

    /// <summary>The wires of a tree only give it its shape; nothing flows through them.</summary>
    public sealed override object? GetValue(Port port) => null;

    protected AActionNode GetNodeByConnection(Port port) =>
        port.Connections is [{ Node: AActionNode node }] ? node : throw Tree.Error($"Wrong connections for task: {this}");
}
