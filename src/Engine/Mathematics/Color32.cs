/*
 * Packs a colour into four bytes, either parsed from hex text or converted implicitly from Color,
 * which rounds each channel.
 */
using System.Globalization;

namespace Islewright.Engine.Mathematics;

/// <summary>A colour of four bytes, laid out as a texture stores it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color32 Parse(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            throw new FormatException($"'{text}' is not a colour of the form #rrggbb or #rrggbbaa");

        // Six digits gain an opaque alpha byte, so both forms share the shifts below: #102030
        // becomes 0x102030FF.
        if (digits.Length == 6)
            value = value << 8 | 0xFF;
        return new Color32((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    public static implicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Clamped first, because the cast keeps only the low eight bits; 0.5 gives 127.5, which rounds
    /// to the even 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * 255f);
}
