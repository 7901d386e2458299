namespace Islewright.Engine.Loop;

/// <summary>A small, fast generator (SplitMix64) whose sequence for a seed is the same on every machine.</summary>
public sealed class RandomGenerator(int seed)
{
    private const float LargestFraction = (1 << 24) - 1;

    private ulong _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 8) / LargestFraction;

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; the minimum for an empty range.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
            return min;

        // In 64 bits, because the span may be wider than an int.
        var span = (ulong)((long)max - min);
        return (int)(min + (long)(Next() * span >> 32));
    }

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }

    private uint Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (uint)((mixed ^ (mixed >> 31)) >> 32);
    }
}
