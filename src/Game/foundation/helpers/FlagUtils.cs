/*
 * Does bit arithmetic on flags, either as plain integers or as enumeration members that are
 * widened to an integer and turned back.
 */
using System.Globalization;

namespace Core.Utils;

public static class FlagUtils
{
    /// <summary>True when the two share at least one bit.</summary>
    public static bool HasFlag(long flags, long flag) => (flags & flag) != 0;

    public static int GetNextFlag(int flag) => flag << 1;

    public static int GetPreviousFlag(int flag) => flag >> 1;

    /// <summary>
    /// Enum.GetValues sorts by unsigned value, so a negative member comes last, not first.
    /// </summary>
    public static T GetFirst<T>() where T : struct, Enum => Enum.GetValues<T>()[0];

    public static T GetLast<T>() where T : struct, Enum => Enum.GetValues<T>()[^1];

    /// <summary>Only the lowest set bit.</summary>
    public static T GetRightmostFlag<T>(T e) where T : struct, Enum
    {
        var value = Convert.ToInt32(e, CultureInfo.InvariantCulture);
        // For 12 (1100) the negative ends in 0100, which leaves 4; zero stays zero.
        return (T)Enum.ToObject(typeof(T), value & -value);
    }

    public static T RemoveFlag<T>(T flags, T removed) where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), Bits(flags) & ~Bits(removed));

    private static long Bits<T>(T e) where T : struct, Enum => Convert.ToInt64(e, CultureInfo.InvariantCulture);
}
