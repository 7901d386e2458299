using System.Runtime.CompilerServices;

namespace Islewright.Engine.Entities;

/// <summary>A set of component indices as one bit each, so that matching an entity is three AND operations.</summary>
internal static class ComponentMask
{
    public const int Capacity = 128;

    public static UInt128 Of(int index) => UInt128.One << index;

    public static UInt128 Of(ReadOnlySpan<int> indices)
    {
        var mask = UInt128.Zero;
        foreach (var index in indices)
            mask |= Of(index);
        return mask;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Contains(UInt128 mask, int index) => ((ulong)(index < 64 ? mask : mask >> 64) >> index & 1) != 0;

    public static IEnumerable<int> Indices(UInt128 mask)
    {
        for (; mask != 0; mask &= mask - 1)
            yield return (int)UInt128.TrailingZeroCount(mask);
    }
}
