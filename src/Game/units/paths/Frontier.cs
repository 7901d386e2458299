namespace Islewright.Units.Paths;

/// <summary>
/// The open nodes of a search, lightest first. A binary heap of our own, because the way it breaks ties decides which
/// side of an obstacle a unit takes: equal weights never change places, and the left child goes before the right.
/// </summary>
public sealed class Frontier(int capacity)
{
    private readonly (int Node, float Weight)[] _heap = new (int, float)[capacity];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Enqueue(int node, float weight)
    {
        var place = Count++;
        for (; place > 0 && weight < _heap[(place - 1) / 2].Weight; place = (place - 1) / 2)
            _heap[place] = _heap[(place - 1) / 2];

        _heap[place] = (node, weight);
    }

    public int Dequeue()
    {
        var root = _heap[0].Node;
        var sinking = _heap[--Count];

        var place = 0;
        for (var child = 1; child < Count; child = 2 * place + 1)
        {
            if (child + 1 < Count && _heap[child + 1].Weight < _heap[child].Weight)
                child++;
            if (_heap[child].Weight >= sinking.Weight)
                break;

            _heap[place] = _heap[child];
            place = child;
        }

        _heap[place] = sinking;
        return root;
    }
}
