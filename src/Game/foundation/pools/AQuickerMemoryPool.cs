using Core.Utils.Quicker.Collections;
using Ecs.Access.Pool;

namespace Core.Utils.Quicker.Pools;

/// <summary>Recycles items, last returned first. It neither checks what it is given back nor ever destroys an item.</summary>
public abstract class AQuickerMemoryPool<T>(int capacity = AQuickerMemoryPool<T>.DefaultCapacity)
    : IPool<T>, IInitializable, IDisposable
{
    protected const int DefaultCapacity = 10;

    private readonly QuickerStack<T> _pool = new(capacity);

    public virtual T Spawn()
    {
        if (_pool.Count == 0)
        {
            var created = InternalCreate();
            OnSpawned(created);
            return created;
        }

        var item = _pool.Pop();

        // A crowd that is loaded spawns thousands in a row, each idle long enough to have left the cache: the next ones are
        // fetched now, to be there for the next spawns.
        if (!typeof(T).IsValueType)
        {
            for (var ahead = Math.Min(FetchDepth, _pool.Count); ahead > 0; ahead--)
                FetchAhead(_pool[_pool.Count - ahead], ahead);
        }

        OnSpawned(item);
        return item;
    }

    public virtual void Despawn(T item)
    {
        OnDespawned(item);
        _pool.Push(item);
    }

    /// <summary>Makes as many idle items as the pool's capacity.</summary>
    public virtual void Initialize()
    {
        for (var i = 0; i < capacity; i++)
            _pool.Push(InternalCreate());
    }

    public virtual void Dispose()
    {
    }

    /// <summary>How many of the next items each spawn asks ahead for.</summary>
    protected virtual int FetchDepth => 1;

    /// <summary>
    /// Asks for an item that is to be spawned <paramref name="ahead"/> spawns later. Each of the last spawns before its own
    /// hands it here, from <see cref="FetchDepth"/> down to one, so that each ask may read what the one before brought in.
    /// </summary>
    protected virtual void FetchAhead(T item, int ahead) => CacheHint.Fetch(item);

    protected virtual void OnSpawned(T item)
    {
    }

    protected virtual void OnCreated(T item)
    {
    }

    protected virtual void OnDespawned(T item)
    {
    }

    protected abstract T AllocNew();

    private T InternalCreate()
    {
        var item = AllocNew();
        OnCreated(item);
        return item;
    }
}
