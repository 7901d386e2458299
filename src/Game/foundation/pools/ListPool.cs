using Core.Utils.Quicker.Collections;

namespace Core.Utils.Pool;

/// <summary>Lends temporary lists: <c>using var lease = ListPool&lt;T&gt;.Instance.Obtain();</c></summary>
public sealed class ListPool<T>
{
    private readonly QuickerStack<Reusable> _reusableStack = new();
    private readonly StaticPool<List<T>> _staticPool = StaticPool<List<T>>.Instance;

    public static ListPool<T> Instance { get; } = new();

    public Reusable Obtain()
    {
        var handle = _reusableStack.Count > 0 ? _reusableStack.Pop() : new Reusable(this);
        handle.List = _staticPool.Spawn();
        return handle;
    }

    public void Release(Reusable reusableList)
    {
        reusableList.List.Clear();
        _staticPool.Despawn(reusableList.List);
        reusableList.List = null!;
        _reusableStack.Push(reusableList);
    }

    /// <summary>A borrowed list. Dispose it exactly once, and keep no reference to the list afterwards.</summary>
    public sealed class Reusable(ListPool<T> pool) : IDisposable
    {
        public List<T> List { get; internal set; } = null!;

        public void Dispose() => pool.Release(this);
    }
}
