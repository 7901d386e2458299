/*
 * Turns the text of a seed choice into distinct seeds, in order of first mention: "3,1-4" gives 3,
 * 1, 2, 4.
 */
using System.Globalization;

namespace Islewright.Bench.Census;

internal static class SeedList
{
    /// <summary>Reads "1-8", "3,5,9" or a mix of both, as "1-4,9".</summary>
    public static int[] Parse(string text)
    {
        var seeds = new List<int>();
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // A lone number is both ends of its range; "1-2-3" leaves "2-3" as the last end, which
            // Number rejects.
            var ends = part.Split('-', 2);
            var (first, last) = (Number(ends[0]), Number(ends[^1]));
            if (last < first)
                throw new FormatException($"The seed range {part} runs backwards");
            seeds.AddRange(Enumerable.Range(first, last - first + 1));
        }

        return seeds is [] ? throw new FormatException($"No seed in \"{text}\"") : [.. seeds.Distinct()];
    }

    /// <summary>
    /// Takes digits only, without sign or inner spaces.
    /// </summary>
    private static int Number(string text) => int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);
}
