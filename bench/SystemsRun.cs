/*
 * Measures one world at two crowd sizes with a SystemCosts listening, and prints the systems side
 * by side as means per frame. The smaller crowd is played first and the same world then grows to
 * the larger. PrintLoad then saves that large world, loads it back several times and breaks down
 * the last load. Time that no top-level system accounts for gets a row of its own in both tables.
 */
namespace Islewright.Bench;

/// <summary>
/// What each system costs a frame in a small and a large crowd (1,000 and 16,000 unless given), dearest first in the large;
/// then what a load of the large world costs, in the load itself and in each system of the frames that resume it.
/// </summary>
internal static class SystemsRun
{
    private const int Shown = 40;
    private const int ShownAfterLoad = 20;
    private const int Slot = 1;
    private const int Loads = 3;

    public static void Execute(int[] crowds)
    {
        // Two numbers are taken in the order given; with none, one, or more than two, the defaults
        // apply.
        var (small, large) = crowds is [var first, var second] ? (first, second) : (1000, 16000);
        using var world = new BusyWorld();
        var (few, fewFrames) = Measure(world, creatures: small, settlingSeconds: 60);
        var (many, manyFrames) = Measure(world, creatures: large, settlingSeconds: 20);

        Console.WriteLine(
            $"{"system",-48} {"ms_" + small,9} {"ms_" + large,9} {"ratio",7} {"max_" + large,10} {"kb_" + large,9}");
        var dearest = many.Costs.OrderByDescending(pair => pair.Value.Milliseconds).Take(Shown);
        foreach (var (name, cost) in dearest)
        {
            var perFrame = cost.Milliseconds / manyFrames.Milliseconds.Length;
            // A system that did not run in the small crowd has no entry and counts as zero, which
            // makes its ratio infinite.
            var before = few.Costs.GetValueOrDefault(name).Milliseconds / fewFrames.Milliseconds.Length;
            Console.WriteLine(FormattableString.Invariant(
                $"{name,-48} {before,9:F3} {perFrame,9:F3} {perFrame / before,7:F1} {cost.Longest,10:F2} {Kilobytes(cost, manyFrames),9:F2}"));
        }

        // These are medians, while the system rows above are means, so the rows need not add up to
        // this one.
        Console.WriteLine(FormattableString.Invariant(
            $"{"(frame)",-48} {fewFrames.Percentile(50),9:F3} {manyFrames.Percentile(50),9:F3} {"",7} {"",10} {manyFrames.KilobytesPerFrame,9:F2}"));
        Console.WriteLine(FormattableString.Invariant(
            $"{"(outside the systems, mean)",-48} {Outside(few, fewFrames),9:F3} {Outside(many, manyFrames),9:F3}"));

        PrintLoad(world, large);
    }

    /// <summary>The last of a few loads, so that the first one's warming up is not counted.</summary>
    private static void PrintLoad(BusyWorld world, int creatures)
    {
        world.Time(progress => progress.SaveProgress(Slot));
        var costs = new SystemCosts();
        var (total, collections) = (0.0, 0);
        for (var i = 0; i < Loads; i++)
        {
            world.Time(progress => progress.CreateNewWorld(() => { }));
            var last = i == Loads - 1;
            // Set after the new world is made, so that its frames are not recorded, and for the
            // last load alone.
            SystemTiming.Timer = last ? costs : null;
            var collectionsBefore = GC.CollectionCount(0);
            try
            {
                total = world.Time(progress => progress.LoadProgress(Slot));
            }
            finally
            {
                SystemTiming.Timer = null;
            }

            // Overwritten on each pass, as the total is, so the last load's figures remain.
            // Collections of higher generations are in the count too, since they also collect
            // generation 0.
            collections = GC.CollectionCount(0) - collectionsBefore;
        }

        Console.WriteLine();
        Console.WriteLine(FormattableString.Invariant(
            $"{"after a load of " + creatures,-48} {"ms",9} {"kb",9}   ({total:F1} ms in all, {collections} collections)"));
        var dearest = costs.Costs.OrderByDescending(pair => pair.Value.Milliseconds).Take(ShownAfterLoad);
        foreach (var (name, cost) in dearest)
        {
            Console.WriteLine(FormattableString.Invariant(
                $"{name,-48} {cost.Milliseconds,9:F2} {cost.AllocatedBytes / 1024.0,9:F0}"));
        }

        // The total includes the frames stepped after the load, so taking away their top-level
        // systems leaves the load and what those frames do outside systems.
        Console.WriteLine(FormattableString.Invariant(
            $"{"(the load itself, outside the systems)",-48} {total - costs.TopLevelMilliseconds,9:F2}"));
    }

    private static (SystemCosts Costs, FrameSamples Frames) Measure(BusyWorld world, int creatures, int settlingSeconds)
    {
        var costs = new SystemCosts();
        var frames = world.Measure(creatures, settlingSeconds, measuredSeconds: 10, costs);
        return (costs, frames);
    }

    private static double Kilobytes(SystemCosts.Cost cost, FrameSamples frames) =>
        cost.AllocatedBytes / 1024.0 / frames.Milliseconds.Length;

    /// <summary>
    /// Subtracts top-level time alone, because a group's time already holds that of its systems,
    /// which would otherwise be taken off twice. With 300 frames of 3,000 ms in all and 2,700 ms in
    /// systems, 1 ms a frame is left.
    /// </summary>
    private static double Outside(SystemCosts costs, FrameSamples frames) =>
        (frames.Milliseconds.Sum() - costs.TopLevelMilliseconds) / frames.Milliseconds.Length;
}
