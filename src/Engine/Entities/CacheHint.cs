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
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Fetch(object? target)
    {
        if (Sse.IsSupported && target is not null)
            Sse.Prefetch0(*(void**)Unsafe.AsPointer(ref target));
    }
}
