using Db.Ai;
using Islewright.Engine.Graphs;

namespace Game.Ai.EditorGraph;

/// <summary>A composite. It has a port for each child, and passes over those that lead nowhere.</summary>
public sealed class CollectionTaskNode(string taskName) : ANamedNode(taskName)
{
    /// <summary>The number of ports. They come and go at the end.</summary>
    public int Count
    {
        get => Outputs.Count;
        set
        {
            while (Count < value)
                AddPort();
            while (Count > value)
                RemoveOutput(Outputs[^1]);
        }
    }

    public Port AddPort() => AddOutput($"{Count}", isExclusive: true);

    public override BTreeTaskVo ToTaskVo()
    {
        var children = Outputs.Where(port => port.Connections.Count > 0).Select(GetNodeByConnection);
        return new BTreeTaskVo(TaskName, [.. children.Select(child => child.ToTaskVo())]);
    }
}
