using System.Globalization;

namespace Core.Utils.Collections;

/// <summary>A counter for each member of an enumeration whose values run from 0 without a gap.</summary>
public sealed class EnumCounter<TEnum> where TEnum : struct, Enum
{
    public static readonly int Length = Enum.GetValues<TEnum>().Length;

    private readonly int[] _values = new int[Length];

    public int Get(TEnum e) => Slot(e);

    public void Set(TEnum e, int value) => Slot(e) = value;

    /// <returns>The count before the change.</returns>
    public int Increment(TEnum e) => Slot(e)++;

    /// <returns>The count before the change.</returns>
    public int Decrement(TEnum e) => Slot(e)--;

    public void Clear() => Array.Clear(_values);

    private ref int Slot(TEnum e) => ref _values[Convert.ToInt32(e, CultureInfo.InvariantCulture)];
}
