using System.Globalization;

namespace Core.Utils;

public static class NumberSuffixHelper
{
    public const string DEFAULT_FORMAT = "0.0";

    private const string Suffixes = "kMGTPEZY";

    /// <summary>Shortens a number for the player: 1500 reads "1.5k", whatever language the computer speaks.</summary>
    public static string ToStringWithSuffix(this int number, string format = DEFAULT_FORMAT)
    {
        // The smallest integer has no absolute value to take the magnitude of.
        if (number is > -1000 and < 1000 or int.MinValue)
            return number.ToString(CultureInfo.InvariantCulture);

        var index = (int)(Math.Log10(Math.Abs(number)) / 3);
        return (number * Math.Pow(1000, -index)).ToString(format, CultureInfo.InvariantCulture) + Suffixes[index - 1];
    }
}
