using Core.Utils.Quicker.Pools;

namespace Core.Utils.Pool;

/// <summary>The one pool of <typeparamref name="T"/> in the process. It starts empty.</summary>
public sealed class StaticPool<T> : SimpleMemoryPool<T> where T : new()
{
    public static StaticPool<T> Instance { get; } = new();
}
