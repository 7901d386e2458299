namespace Core.Utils;

public static class ColorExtension
{
    /// <summary>Drops the fraction, so that a half channel gives 127.</summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255.0);

    public static string ToRgbHex(this Color color) => $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    public static string ToRgbaHex(this Color color) => $"{color.ToRgbHex()}{ToByte(color.A):X2}";
}
