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

    private const int LineSize = 64;

    // The last byte of an entity's fields, past the type's pointer: they make up 96 bytes. Fields added would only go
    // unfetched.
    private const int EntityFieldsEnd = 8 + 96 - 1;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object? target)
    {
        if (Sse.IsSupported && target is not null)
            Sse.Prefetch0(*(void**)Unsafe.AsPointer(ref target));
    }

    /// <summary>
    /// Starts fetching an object and the lines after it, where what it made at once after being made lies as long as the
    /// collector keeps them in order: a set's tables, for one.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object? target, int lines)
    {
        if (!Sse.IsSupported || target is null)
            return;

        var start = *(byte**)Unsafe.AsPointer(ref target);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(start + line * LineSize);
    }

    /// <summary>Starts fetching the cache line at an address, which may lie in a managed array that the collector moves.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(void* address)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(address);
    }

    /// <summary>
    /// Starts fetching an element of an array of records into the cache, both of its ends, since one that is not aligned to a
    /// line may straddle two. The array may be moved by the collector meanwhile.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void FetchElement<T>(ref T element) where T : struct
    {
        if (!Sse.IsSupported)
            return;

        var start = (byte*)Unsafe.AsPointer(ref element);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + Unsafe.SizeOf<T>() - 1);
    }

    /// <summary>Starts fetching an entity's own fields into the cache, for a walk that comes to it a little later.</summary>
    /// <remarks>
    /// An extension, not a member of the entity: calling a member would first test the entity against null by reading it,
    /// and so wait for the very line it should only ask for. The fields take more than a line, and those that every walk
    /// reads, its slot and its mask, lie last: all the lines from the first field to the last are fetched.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Prefetch(this Entity? entity)
    {
        if (!Sse.IsSupported || entity is null)
            return;

        var start = *(byte**)Unsafe.AsPointer(ref entity);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + LineSize);
        Sse.Prefetch0(start + EntityFieldsEnd);
    }

    /// <summary>
    /// For a walk that has come to <paramref name="i"/>: fetches the entity three steps of a few further on, where it keeps
    /// the given components two steps on, and the components themselves one step on. Each is found through the one before,
    /// and a read that has to wait for its line holds up the walk as if nothing had been fetched.
    /// </summary>
    public static void FetchAhead<TEntity>(ReadOnlySpan<TEntity> walk, int i, params ReadOnlySpan<int> components)
        where TEntity : Entity
    {
        const int step = Ahead / 2;
        if (i + 3 * step < walk.Length)
            Fetch(walk[i + 3 * step]);
        if (i + 2 * step < walk.Length)
        {
            var far = walk[i + 2 * step];
            foreach (var index in components)
                far.PrefetchCell(index);
        }

        if (i + step >= walk.Length)
            return;

        var near = walk[i + step];
        foreach (var index in components)
            near.PrefetchComponent(index);
    }
}
