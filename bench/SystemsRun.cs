namespace Islewright.Bench;

/// <summary>What each system costs a frame in a small and a large crowd (1,000 and 16,000 unless given), dearest first in the large.</summary>
internal static class SystemsRun
{
    private const int Shown = 40;

    public static void Execute(int[] crowds)
    {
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
            var before = few.Costs.GetValueOrDefault(name).Milliseconds / fewFrames.Milliseconds.Length;
            Console.WriteLine(FormattableString.Invariant(
                $"{name,-48} {before,9:F3} {perFrame,9:F3} {perFrame / before,7:F1} {cost.Longest,10:F2} {Kilobytes(cost, manyFrames),9:F2}"));
        }

        Console.WriteLine(FormattableString.Invariant(
            $"{"(frame)",-48} {fewFrames.Percentile(50),9:F3} {manyFrames.Percentile(50),9:F3} {"",7} {"",10} {manyFrames.KilobytesPerFrame,9:F2}"));
        Console.WriteLine(FormattableString.Invariant(
            $"{"(outside the systems, mean)",-48} {Outside(few, fewFrames),9:F3} {Outside(many, manyFrames),9:F3}"));
    }

    private static (SystemCosts Costs, FrameSamples Frames) Measure(BusyWorld world, int creatures, int settlingSeconds)
    {
        var costs = new SystemCosts();
        var frames = world.Measure(creatures, settlingSeconds, measuredSeconds: 10, costs);
        return (costs, frames);
    }

    private static double Kilobytes(SystemCosts.Cost cost, FrameSamples frames) =>
        cost.AllocatedBytes / 1024.0 / frames.Milliseconds.Length;

    private static double Outside(SystemCosts costs, FrameSamples frames) =>
        (frames.Milliseconds.Sum() - costs.TopLevelMilliseconds) / frames.Milliseconds.Length;
}
