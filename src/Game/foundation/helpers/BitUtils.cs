namespace Core.Utils;

public static class BitUtils
{
    /// <summary>The index of the one bit that is set in <paramref name="mask"/>.</summary>
    public static int FindMaskPowerTwoBitIndex(int mask) => BitOperations.TrailingZeroCount(mask);

    public static long InvertBits(long value) => ~value;
}
