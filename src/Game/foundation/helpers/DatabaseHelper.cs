using System.Globalization;

namespace Core.Utils;

public static class DatabaseHelper
{
    /// <summary>The largest declared value below <paramref name="limit"/>, or -1.</summary>
    public static int GetMaxExistedEnumInt32Index<T>(int limit) where T : struct, Enum =>
        Enum.GetValues<T>()
            .Select(value => Convert.ToInt32(value, CultureInfo.InvariantCulture))
            .TakeWhile(value => value < limit)
            .Append(-1)
            .Max();
}
