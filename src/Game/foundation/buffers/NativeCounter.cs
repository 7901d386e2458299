using System.Runtime.CompilerServices;

namespace Core.Native.Containers;

/// <summary>A counter that all copies of a job share.</summary>
public struct NativeCounter() : IDisposable
{
    private StrongBox<int>? _counter = new();

    public readonly bool IsCreated => _counter is not null;

    public readonly int Count
    {
        get => Cell.Value;
        set => Cell.Value = value;
    }

    private readonly StrongBox<int> Cell => _counter ?? throw new ObjectDisposedException(nameof(NativeCounter));

    public static implicit operator Concurrent(NativeCounter counter) => new(counter.Cell);

    /// <summary>Not atomic: threads count through <see cref="Concurrent"/>.</summary>
    public readonly void Increment() => Cell.Value++;

    public void Dispose() => _counter = null;

    public readonly struct Concurrent(StrongBox<int> counter)
    {
        /// <returns>The new count.</returns>
        public int Increment() => Interlocked.Increment(ref counter.Value);
    }
}
