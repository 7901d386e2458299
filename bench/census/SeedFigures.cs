/*
 * Holds the result of one seed, whether it was played to the end or failed, and renders it as a
 * single line of text. SeedCensus fills it after a run, Failed builds it when there is nothing to
 * count, and CensusTotals adds up several of them.
 */
using System.Globalization;

namespace Islewright.Bench.Census;

/// <summary>What one seed's census counted.</summary>
internal sealed record SeedFigures(
    int Seed,
    int Births,
    int BirthsShort,
    int BirthsCrowded,
    int BirthsUnseen,
    int OverCapacityFrames,
    int Deaths,
    int Starved,
    int StarvedLate,
    double SowingShareMax,
    int FoodSamples,
    int FedSamples,
    int FoundersPlaced,
    int Founders,
    int FoundersGrown,
    string FounderTowns,
    float? FirstBlowMinute,
    int Blows,
    int Exceptions,
    string? FirstException,
    int TownsStanding,
    int PeakPeople,
    int PeopleAtEnd,
    int TreesAtStart,
    int TreesAtEnd,
    double PeakMegabytes,
    double WallSeconds)
{
    /// <summary>The seed's process broke off, or its game never started.</summary>
    public bool Failure { get; init; }

    /// <summary>
    /// Stays 0 unless the initializer sets it, as in a failed seed.
    /// </summary>
    public int StalledAttacks { get; init; }

    /// <summary>Deaths soon after a blow from another town's warrior.</summary>
    public int Slain { get; init; }

    /// <summary>
    /// Without a blow the minute is null and the comparison gives false. A first blow at minute
    /// 20.0 still makes a war, one at 20.1 does not.
    /// </summary>
    public bool War => FirstBlowMinute <= TownSampler.GrowingMinutes;

    /// <summary>
    /// Reports the reason as the seed's one exception, so that a failure shows up in the summed
    /// exceptions as well.
    /// </summary>
    public static SeedFigures Failed(int seed, string reason, double wallSeconds) =>
        new(seed, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, "", null, 0, 1, reason, 0, 0, 0, 0, 0, 0, wallSeconds) { Failure = true };

    /// <summary>
    /// "founders 2/3 grown of 5" means five were placed, three of them on enough land, and two of
    /// those three grew.
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"""
        seed {Seed}: births {Births} (short {BirthsShort}, crowded {BirthsCrowded}, unseen {BirthsUnseen}), over_capacity_frames {OverCapacityFrames}, deaths {Deaths} (starved {Starved}, {StarvedLate} late, slain {Slain}), sowing_share_max {SowingShareMax:F2}, food {FedSamples}/{FoodSamples}, founders {FoundersGrown}/{Founders} grown of {FoundersPlaced} (people by minute 20/land tiles: {FounderTowns}), first blow {(FirstBlowMinute is { } minute ? $"minute {minute:F1}" : "none")} ({Blows} blows), stalled_attacks {StalledAttacks}, towns {TownsStanding}, people {PeopleAtEnd} (peak {PeakPeople}), trees {TreesAtEnd}/{TreesAtStart}, exceptions {Exceptions}{(FirstException is null ? "" : $" ({FirstException})")}, {PeakMegabytes:F0} MB, {WallSeconds:F0} s
        """);
}
