using Islewright.World.Generation;

namespace Islewright.World.Overlay;

/// <summary>Random states below 2³¹, drawn once a run and shared by all pixels in turn.</summary>
public static class JobRandomTable
{
    private static readonly uint[] States = Draw(new SeededRandom(Environment.TickCount));

    public static ReadOnlySpan<uint> RandomArray => States;

    private static uint[] Draw(SeededRandom random) => [.. Enumerable.Range(0, 128).Select(_ => (uint)random.Next())];
}
