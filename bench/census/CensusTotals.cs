/*
 * Folds the figures of the given seeds into one report, as text lines in a fixed order. Lines adds
 * counts up over the seeds, or takes the largest for the sowing share and the memory, and hands
 * each figure to Line, whose overload picks the number format. Shares pass through Share first,
 * which divides one sum by another.
 */
using System.Globalization;

namespace Islewright.Bench.Census;

/// <summary>The figures of all seeds together, one "name: value" a line.</summary>
internal static class CensusTotals
{
    /// <summary>
    /// Needs at least one seed, since Max throws on an empty list. A seed from SeedFigures.Failed
    /// still counts under seeds and adds one to exceptions.
    /// </summary>
    public static IEnumerable<string> Lines(IReadOnlyList<SeedFigures> seeds)
    {
        // Shares divide these sums, so a seed weighs by its deaths: 5 starved of 10 and 0 of 90
        // give 0.050, not the mean 0.250.
        var (deaths, starved) = (seeds.Sum(seed => seed.Deaths), seeds.Sum(seed => seed.Starved));
        var (samples, fed) = (seeds.Sum(seed => seed.FoodSamples), seeds.Sum(seed => seed.FedSamples));
        return
        [
            Line("births", seeds.Sum(seed => seed.Births)),
            Line("births_short", seeds.Sum(seed => seed.BirthsShort)),
            Line("over_capacity_frames", seeds.Sum(seed => seed.OverCapacityFrames)),
            Line("births_full_town", seeds.Sum(seed => seed.BirthsCrowded)),
            Line("deaths", deaths),
            Line("starved", starved),
            Line("starved_share", Share(starved, deaths)),
            Line("starved_last_40", seeds.Sum(seed => seed.StarvedLate)),
            Line("slain_share", Share(seeds.Sum(seed => seed.Slain), deaths)),
            Line("sowing_share_max", seeds.Max(seed => seed.SowingShareMax)),
            Line("food_positive_share", Share(fed, samples)),
            Line("founders", seeds.Sum(seed => seed.Founders)),
            Line("founders_grown", seeds.Sum(seed => seed.FoundersGrown)),
            Line("war_seeds", seeds.Count(seed => seed.War)),
            Line("stalled_attacks", seeds.Sum(seed => seed.StalledAttacks)),
            Line("trees_share", Share(seeds.Sum(seed => seed.TreesAtEnd), seeds.Sum(seed => seed.TreesAtStart))),
            Line("seeds", seeds.Count),
            Line("people_end", seeds.Sum(seed => seed.PeopleAtEnd)),
            Line("people_peak", seeds.Sum(seed => seed.PeakPeople)),
            Line("exceptions", seeds.Sum(seed => seed.Exceptions)),
            Line("peak_mb", seeds.Max(seed => seed.PeakMegabytes)),
        ];
    }

    // No deaths starved no one, and no large town held no food.
    private static double Share(int part, int whole) => whole == 0 ? 0 : part / (double)whole;

    private static string Line(string name, int value) => string.Create(CultureInfo.InvariantCulture, $"{name}: {value}");

    /// <summary>
    /// A share of 1 in 3 prints as 0.333, and a double zero as 0.000.
    /// </summary>
    private static string Line(string name, double value) => string.Create(CultureInfo.InvariantCulture, $"{name}: {value:F3}");
}
