namespace Islewright.Units.Movement;

/// <summary>A search's own generator, so that it takes one number from the world's however often it tries.</summary>
public struct Xorshift
{
    private uint _state;

    public Xorshift(uint seed)
    {
        _state = seed;
        Next();
    }

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int NextInt(int min, int max) => (int)((Next() * (ulong)(uint)(max - min)) >> 32) + min;

    public float NextFloat() => (Next() >> 9) / (float)(1 << 23);

    private uint Next()
    {
        var drawn = _state;
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return drawn;
    }
}
