using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Islewright.Engine.Entities;

/// <summary>
/// Asks the processor to fetch an object into the cache while other work goes on. A walk over thousands of entities waits
/// on a miss for every entity and every component it reads, one after the other; asked for a few entities ahead, the
/// misses overlap. A hint only: an object moved since, or a processor without the instruction, costs nothing but time.
/// </summary>
public static class CacheHint
{
    /// <summary>How many entities ahead a walk that reads little of each fetches the next.</summary>
    public const int Ahead = 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object? target)
    {
        if (Sse.IsSupported && target is not null)
            Sse.Prefetch0(*(void**)Unsafe.AsPointer(ref target));
    }

    /// <summary>
    /// For a walk that has come to <paramref name="i"/>: fetches the entity a few steps further on, and the given components
    /// of the one half as far, since a component is found through its entity.
    /// </summary>
    public static void FetchAhead<TEntity>(ReadOnlySpan<TEntity> walk, int i, params ReadOnlySpan<int> components)
        where TEntity : Entity
    {
        if (i + Ahead < walk.Length)
            walk[i + Ahead].Prefetch();
        if (i + Ahead / 2 >= walk.Length)
            return;

        var entity = walk[i + Ahead / 2];
        foreach (var index in components)
            entity.PrefetchComponent(index);
    }
}
