namespace Islewright.World.Generation;

/// <summary>Marsaglia's xorshift: cheap enough to make one for every tile.</summary>
public struct JobRandom
{
    private uint _state;

    public JobRandom(uint seed)
    {
        _state = seed;
        NextUInt();
    }

    /// <summary>Scrambles the index with Thomas Wang's hash, so that neighbouring indices give unrelated draws.</summary>
    public static JobRandom CreateFromIndex(uint index)
    {
        var n = index + 62;
        n = n ^ 61 ^ (n >> 16);
        n *= 9;
        n ^= n >> 4;
        n *= 668265261;
        return new JobRandom(n ^ (n >> 15));
    }

    public uint NextUInt()
    {
        var drawn = _state;
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return drawn;
    }

    /// <summary>From 0 up to but excluding 1.</summary>
    public double NextDouble() => (((ulong)NextUInt() << 20) ^ NextUInt()) / (double)(1UL << 52);
}
