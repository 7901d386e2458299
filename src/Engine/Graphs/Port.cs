namespace Islewright.Engine.Graphs;

/// <summary>Where wires meet a node. Both ends of a wire know of it.</summary>
public sealed class Port
{
    private readonly List<Port> _connections = [];
    private readonly bool _isExclusive;

    internal Port(GraphNode node, string name, bool isExclusive) => (Node, Name, _isExclusive) = (node, name, isExclusive);

    public GraphNode Node { get; }

    public string Name { get; }

    /// <summary>The ports at the far ends of its wires.</summary>
    public IReadOnlyList<Port> Connections => _connections;

    public void Connect(Port other)
    {
        MakeRoom();
        other.MakeRoom();
        _connections.Add(other);
        other._connections.Add(this);
    }

    public void Disconnect()
    {
        foreach (var other in _connections)
            other._connections.Remove(this);

        _connections.Clear();
    }

    private void MakeRoom()
    {
        if (_isExclusive)
            Disconnect();
    }
}
