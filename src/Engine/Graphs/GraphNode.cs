namespace Islewright.Engine.Graphs;

public abstract class GraphNode
{
    private readonly List<Port> _outputs = [];

    public Graph Graph { get; internal set; } = null!;

    /// <summary>In the order of adding.</summary>
    public IReadOnlyList<Port> Outputs => _outputs;

    /// <summary>What flows out of one of the node's ports.</summary>
    public abstract object? GetValue(Port port);

    protected Port CreateInput(string name) => new(this, name, isExclusive: false);

    /// <param name="name">Tells the port from the node's others.</param>
    /// <param name="isExclusive">Whether a new wire takes the place of the old one, instead of joining it.</param>
    protected Port AddOutput(string name, bool isExclusive = false)
    {
        _outputs.Add(new Port(this, name, isExclusive));
        return _outputs[^1];
    }

    protected void RemoveOutput(Port port)
    {
        port.Disconnect();
        _outputs.Remove(port);
    }
}
