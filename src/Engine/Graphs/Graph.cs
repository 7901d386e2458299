namespace Islewright.Engine.Graphs;

/// <summary>Authored data in the shape of nodes whose ports are wired to each other.</summary>
public abstract class Graph
{
    private readonly List<GraphNode> _nodes = [];

    /// <summary>In the order of adding.</summary>
    public IReadOnlyList<GraphNode> Nodes => _nodes;

    public T Add<T>(T node) where T : GraphNode
    {
        node.Graph = this;
        _nodes.Add(node);
        return node;
    }
}
