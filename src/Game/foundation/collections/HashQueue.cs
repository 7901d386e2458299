using System.Collections;

namespace Core.Utils.Collections;

/// <summary>A queue that holds each item at most once and can drop one from anywhere in constant time.</summary>
public sealed class HashQueue<T>(IEqualityComparer<T>? comparer = null) : ICollection<T> where T : notnull
{
    private readonly Dictionary<T, LinkedListNode<T>> _dictionary = new(comparer);
    private readonly LinkedList<T> _linkedList = [];

    // Items pass through every frame, so their nodes are recycled.
    private readonly Stack<LinkedListNode<T>> _spareNodes = [];

    public int Count => _linkedList.Count;
    public bool IsReadOnly => false;

    /// <summary>False when the item is queued already; it keeps its place then.</summary>
    public bool Enqueue(T item)
    {
        if (_dictionary.ContainsKey(item))
            return false;

        var node = _spareNodes.TryPop(out var spare) ? spare : new LinkedListNode<T>(item);
        node.Value = item;
        _linkedList.AddLast(node);
        _dictionary.Add(item, node);
        return true;
    }

    public T Dequeue()
    {
        var item = (_linkedList.First ?? throw new InvalidOperationException("The queue is empty.")).Value;
        Remove(item);
        return item;
    }

    public bool Contains(T item) => _dictionary.ContainsKey(item);

    public bool Remove(T item)
    {
        if (!_dictionary.Remove(item, out var node))
            return false;

        _linkedList.Remove(node);
        node.Value = default!;
        _spareNodes.Push(node);
        return true;
    }

    public void Clear()
    {
        _dictionary.Clear();
        _linkedList.Clear();
    }

    public void CopyTo(T[] array, int arrayIndex) => _linkedList.CopyTo(array, arrayIndex);

    public LinkedList<T>.Enumerator GetEnumerator() => _linkedList.GetEnumerator();

    void ICollection<T>.Add(T item) => Enqueue(item);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
