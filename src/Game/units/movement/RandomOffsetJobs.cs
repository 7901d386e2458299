namespace Islewright.Units.Movement;

public interface IRandomOffsetJob
{
    Vector2Int NextOffset(ref Xorshift random);
}

/// <summary>Offsets from −radius up to, but not including, +radius.</summary>
public readonly struct FindRandomPointByRadiusJob(int radius) : IRandomOffsetJob
{
    public Vector2Int NextOffset(ref Xorshift random) => new(random.NextInt(-radius, radius), random.NextInt(-radius, radius));
}

/// <summary>Offsets inside a square whose half-size is drawn anew each time.</summary>
public readonly struct FindRandomPointByRangeJob(int minDistance, int maxDistance) : IRandomOffsetJob
{
    public Vector2Int NextOffset(ref Xorshift random)
    {
        var x = 2 * random.NextFloat() - 1;
        var y = 2 * random.NextFloat() - 1;
        var distance = random.NextInt(minDistance, maxDistance);
        return new Vector2Int((int)(x * distance), (int)(y * distance));
    }
}
