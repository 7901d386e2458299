namespace Core.Utils.Quicker.Collections;

/// <summary>The least a pool needs of a stack: no version checks, and a popped slot keeps its element.</summary>
public sealed class QuickerStack<T>(int capacity = QuickerStack<T>.Growth)
{
    private const int Growth = 4;

    private T[] _array = new T[capacity];

    public int Count { get; private set; }

    /// <summary>Bounded by the storage, not by <see cref="Count"/>.</summary>
    public T this[int index]
    {
        get => _array[index];
        set => _array[index] = value;
    }

    public void Push(T value)
    {
        // Grows in proportion once large, or filling a pool of thousands would copy the array every fourth push.
        if (Count == _array.Length)
            Array.Resize(ref _array, Count + Math.Max(Growth, Count / 2));
        _array[Count++] = value;
    }

    public T Pop()
    {
        var top = Peek();
        Count--;
        return top;
    }

    public T Peek() => _array[Count - 1];
}
