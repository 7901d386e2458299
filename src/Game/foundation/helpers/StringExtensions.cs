using System.Globalization;

namespace Core.Utils;

public static class StringExtensions
{
    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA". A text that does not start with "#" is black.</summary>
    public static Color ToColor(this string? text)
    {
        if (text is not ['#', ..])
            return Color.Black;
        if (text.Length < 7)
            throw new FormatException($"'{text}' is too short for a colour");

        return new Color(Channel(1), Channel(3), Channel(5), text.Length == 9 ? Channel(7) : 1f);

        float Channel(int start) =>
            byte.Parse(text.AsSpan(start, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture) / 255f;
    }
}
