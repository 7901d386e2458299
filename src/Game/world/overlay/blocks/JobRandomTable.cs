using Islewright.Engine.Loop;

namespace Islewright.World.Overlay.Blocks;

/// <summary>Random states below 2³¹, for the pixels of the overlay to take in turn.</summary>
public static class JobRandomTable
{
    public static uint[] Draw(RandomGenerator random) =>
        [.. Enumerable.Range(0, 128).Select(_ => (uint)random.Range(0, int.MaxValue))];
}
