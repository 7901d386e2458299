namespace Islewright.Bench;

/// <summary>What each system costs a frame at 1,000 and at 16,000 creatures, dearest first at 16,000.</summary>
internal static class SystemsRun
{
    private const int Shown = 40;

    public static void Execute()
    {
        using var world = new BusyWorld();
        var (few, fewFrames) = Measure(world, creatures: 1000, settlingSeconds: 60);
        var (many, manyFrames) = Measure(world, creatures: 16000, settlingSeconds: 20);

        Console.WriteLine($"{"system",-48} {"ms_1000",9} {"ms_16000",9} {"ratio",7} {"max_16000",10}");
        var dearest = many.Costs.OrderByDescending(pair => pair.Value.Milliseconds).Take(Shown);
        foreach (var (name, cost) in dearest)
        {
            var perFrame = cost.Milliseconds / manyFrames.Milliseconds.Length;
            var before = few.Costs.GetValueOrDefault(name).Milliseconds / fewFrames.Milliseconds.Length;
            Console.WriteLine(FormattableString.Invariant(
                $"{name,-48} {before,9:F3} {perFrame,9:F3} {perFrame / before,7:F1} {cost.Longest,10:F2}"));
        }

        Console.WriteLine(FormattableString.Invariant(
            $"{"(frame)",-48} {fewFrames.Percentile(50),9:F3} {manyFrames.Percentile(50),9:F3}"));
        Console.WriteLine(FormattableString.Invariant(
            $"{"(outside the systems, mean)",-48} {Outside(few, fewFrames),9:F3} {Outside(many, manyFrames),9:F3}"));
    }

    private static (SystemCosts Costs, FrameSamples Frames) Measure(BusyWorld world, int creatures, int settlingSeconds)
    {
        var costs = new SystemCosts();
        var frames = world.Measure(creatures, settlingSeconds, measuredSeconds: 10, costs);
        return (costs, frames);
    }

    private static double Outside(SystemCosts costs, FrameSamples frames) =>
        (frames.Milliseconds.Sum() - costs.TopLevelMilliseconds) / frames.Milliseconds.Length;
}
