/*
 * Plays one seed from an empty start to its last frame and gathers what the watchers counted into
 * a SeedFigures. Play builds the game, attaches the watchers, lets Settling place the founders and
 * beasts, then steps frame by frame, calling the per-frame watchers after each step. The birth,
 * war, death and stall watchers come before settling, so that they also hear what happens in the
 * frames it plays; TownSampler comes after, as it needs the founders.
 */
using System.Diagnostics;

namespace Islewright.Bench.Census;

/// <summary>One seed's census, in a process of its own: settles the world, plays it and counts.</summary>
internal static class SeedCensus
{
    private const int LateMinutes = 40;

    public static SeedFigures Play(int seed, int minutes)
    {
        var clock = Stopwatch.StartNew();
        CensusGame census;
        try
        {
            census = new CensusGame(seed);
        }
        catch (Exception exception)
        {
            // Only a game that can't be built becomes a failed seed here; an exception that
            // escapes settling or stepping goes on to the caller.
            return SeedFigures.Failed(seed, exception.Message, clock.Elapsed.TotalSeconds);
        }

        SeedFigures figures;
        using (census)
        {
            var (births, war) = (new BirthWatch(census), new WarWatch(census));
            // In a run of 120 minutes, deaths by hunger count as late from minute 80 on.
            var deaths = new DeathWatch(census, war, minutes - LateMinutes);
            var stalls = new StallWatch(census);
            // The seed also drives the choice of tiles, so the same seed draws the same sequence
            // of random numbers.
            var founders = new Settling(census, new Random(seed)).Settle();
            var towns = new TownSampler(census, founders);
            var treesAtStart = StandingTrees(census);
            // Starts from the frame that settling reached, so the frames spent there are part of
            // the run's length.
            for (var frames = minutes * CensusGame.FramesPerMinute; census.Frame < frames;)
            {
                census.Step();
                births.EndFrame();
                towns.AfterFrame();
                stalls.AfterFrame();
            }

            // Founders on less land than TownLand are placed and listed, but left out of the
            // growth figures.
            var eligible = founders.Where(founder => founder.LandTiles >= Landmass.TownLand).ToList();
            figures = new SeedFigures(
                seed,
                births.Births,
                births.Short,
                births.Crowded,
                births.Unseen,
                towns.OverCapacityFrames,
                deaths.Deaths,
                deaths.Starved,
                deaths.StarvedLate,
                towns.SowingShareMax,
                towns.FoodSamples,
                towns.FedSamples,
                founders.Count,
                eligible.Count,
                eligible.Count(founder => towns.LargestTown(founder.Town) >= TownSampler.GrownTown),
                string.Join(", ", founders.Select(founder => $"{towns.LargestTown(founder.Town)}/{founder.LandTiles}")),
                war.FirstBlowMinute,
                war.Blows,
                census.Exceptions.Count,
                census.Exceptions.First?.Message,
                towns.Towns,
                towns.PeakPeople,
                towns.People,
                treesAtStart,
                StandingTrees(census),
                0,
                clock.Elapsed.TotalSeconds)
            { StalledAttacks = stalls.Stalled, Slain = deaths.Slain };
        }

        // Taking the game down may throw what its last frame logged.
        using var process = Process.GetCurrentProcess();
        // The exceptions are read again now that the game is disposed. The memory peak belongs to
        // the whole process, so it describes this seed only while each seed has its own.
        return figures with
        {
            Exceptions = census.Exceptions.Count,
            PeakMegabytes = process.PeakWorkingSet64 / (1024.0 * 1024.0),
            WallSeconds = clock.Elapsed.TotalSeconds,
        };
    }

    private static int StandingTrees(CensusGame census) =>
        census.Resolve<GameContext>().GetGroup(GameMatcher.Tree).GetEntities().Count(tree => !tree.isDestroyed);
}
