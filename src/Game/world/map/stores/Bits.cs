namespace Islewright.World.Map.Stores;

/// <summary>A bit array over 32-bit words, lowest bit first. It adopts the words that it is given.</summary>
public sealed class Bits(int[] bits)
{
    private const int WordSize = 32;

    public Bits(int bits) : this(new int[GetArrayLength(bits, WordSize)])
    {
    }

    public static int GetArrayLength(int n, int div) => n <= 0 ? 0 : (n - 1) / div + 1;

    public static int HammingWeight(int v) => BitOperations.PopCount((uint)v);

    public bool Get(int index) => (bits[index >> 5] & (1 << index)) != 0;

    public void Set(int index, bool value)
    {
        if (value)
            bits[index >> 5] |= 1 << index;
        else
            bits[index >> 5] &= ~(1 << index);
    }

    public void SetAll(bool value) => Array.Fill(bits, value ? -1 : 0);

    public void Clear() => SetAll(false);

    /// <summary>The spare bits of the last word count too.</summary>
    public int GetBitsCount(bool value)
    {
        var set = 0;
        foreach (var word in bits)
            set += HammingWeight(word);
        return value ? set : bits.Length * WordSize - set;
    }

    public int[] GetArray() => bits;
}
