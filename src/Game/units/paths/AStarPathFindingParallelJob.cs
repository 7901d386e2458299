using Islewright.Units.Passability;

namespace Islewright.Units.Paths;

/// <summary>
/// A bounded, greedy search: it always goes on from the cell nearest to the target, however long the way there was.
/// Routes are short and remade at every tile, so cheap matters more than shortest. All searches share its buffers.
/// </summary>
/// <param name="iterations">How many cells one search may expand.</param>
public sealed class AStarPathFindingParallelJob(int iterations)
{
    private const int NoParent = -1;

    private readonly Node[] _nodes = new Node[1 + 4 * iterations];
    private readonly Frontier _frontier = new(1 + 4 * iterations);
    private int _nodeCount;

    // A cell is known to the running search when it bears that search's number, so nothing is cleared in between, but once in
    // 65,535 searches, when the numbers run out. Searches begin anywhere on the map, and each cell that one meets costs a
    // miss in this table as well as in the map's: in two bytes a cell rather than eight, more of it stays in the cache.
    private ushort[] _lastSearchOf = [];
    private ushort _search;

    public void Execute(in Terrain terrain, in PathRequest request)
    {
        if (_lastSearchOf.Length != terrain.CellCount)
            (_lastSearchOf, _search) = (new ushort[terrain.CellCount], 0);

        if (++_search == 0)
        {
            Array.Clear(_lastSearchOf);
            _search = 1;
        }

        _nodeCount = 0;
        _frontier.Clear();

        FillPathArray(request, GenerateNodes(terrain, request));
    }

    /// <returns>The node of the target or, failing that, the one expanded last.</returns>
    private int GenerateNodes(in Terrain terrain, in PathRequest request)
    {
        if (terrain.Contains(request.Start))
            _lastSearchOf[terrain.IndexOf(request.Start)] = _search;
        Enqueue(new Node(request.Start, 0, NoParent), request.Target);

        var last = 0;
        for (var done = 0; done < iterations && _frontier.Count > 0; done++)
        {
            last = _frontier.Dequeue();
            if (_nodes[last].Position == request.Target)
                break;

            GenerateFrontierNodes(terrain, request, last);
        }

        return last;
    }

    private void GenerateFrontierNodes(in Terrain terrain, in PathRequest request, int parent)
    {
        var (position, count, _) = _nodes[parent];
        foreach (var direction in ConstantValues.DistributionDirections)
        {
            var cell = position + direction;
            if (!terrain.Contains(cell))
                continue;

            var index = terrain.IndexOf(cell);
            if (_lastSearchOf[index] == _search)
                continue;

            _lastSearchOf[index] = _search;
            if (terrain.IsPassable(index, request.Layers))
                Enqueue(new Node(cell, count + 1, parent), request.Target);
        }
    }

    private void Enqueue(Node node, Vector2Int target)
    {
        _nodes[_nodeCount] = node;
        _frontier.Enqueue(_nodeCount++, Vector2.Distance(node.Position, target));
    }

    private void FillPathArray(in PathRequest request, int last)
    {
        request.Path.Clear();
        for (var node = last; node != NoParent; node = _nodes[node].Parent)
        {
            if (_nodes[node].Count < request.Capacity)
                request.Path.Add(_nodes[node].Position);
        }
    }

    /// <param name="Position">The cell.</param>
    /// <param name="Count">Its number of steps from the start.</param>
    /// <param name="Parent">The node it was reached from.</param>
    private readonly record struct Node(Vector2Int Position, int Count, int Parent);
}
