/*
 * Keeps a table of 55 numbers filled from the seed, and makes each new one by subtracting two
 * entries a fixed distance apart and storing the result over the first. NextDouble and the bounded
 * Next scale one raw draw, so each call advances the sequence by one.
 */
namespace Islewright.World.Generation;

/// <summary>Knuth's subtractive generator. Being ours, it makes a seed mean the same world for ever.</summary>
public sealed class SeededRandom
{
    private const int SeedConstant = 161803398;
    private const int Modulus = int.MaxValue;
    private const int Lag = 55;

    // Counted from 1, as in the book.
    private readonly int[] _table = new int[Lag + 1];
    private int _next;
    private int _nextPartner = 21;

    public SeededRandom(int seed)
    {
        // Math.Abs throws on int.MinValue, hence the special case. A seed and its negative give
        // the same sequence.
        var previous = SeedConstant - (seed == int.MinValue ? Modulus : Math.Abs(seed));
        var current = 1;
        _table[Lag] = previous;
        for (var i = 1; i < Lag; i++)
        {
            _table[21 * i % Lag] = current;
            (previous, current) = (current, Wrap(previous - current));
        }

        for (var pass = 0; pass < 4; pass++)
        {
            for (var i = 1; i <= Lag; i++)
                _table[i] = Wrap(_table[i] - _table[1 + (i + 30) % Lag]);
        }
    }

    public int Next()
    {
        _next = _next % Lag + 1;
        _nextPartner = _nextPartner % Lag + 1;
        var difference = _table[_next] - _table[_nextPartner];
        // Lowering a difference equal to Modulus keeps NextDouble below 1.
        return _table[_next] = Wrap(difference == Modulus ? Modulus - 1 : difference);
    }

    public int Next(int exclusiveMax) => (int)(NextDouble() * exclusiveMax);

    public double NextDouble() => Next() * (1.0 / Modulus);

    private static int Wrap(int value) => value < 0 ? value + Modulus : value;
}
