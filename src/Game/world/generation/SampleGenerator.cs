/*
 * Fills Values within the constructor: a coarse grid of random heights first, then passes that
 * halve the step until it reaches 1. Each fill gets its own JobRandom, seeded by one draw from the
 * shared generator, so a stepSize of 32 advances that generator by eleven draws.
 */
namespace Islewright.World.Generation;

/// <summary>
/// A diamond-square noise field, which wraps seamlessly when its sides are powers of two.
/// The order of the arithmetic is part of what a seed means: regrouping it changes worlds.
/// </summary>
public sealed class SampleGenerator
{
    private readonly int _width;
    private readonly int _height;

    public SampleGenerator(int width, int height, SeededRandom random, int stepSize)
    {
        (_width, _height) = (width, height);
        Values = new double[width * height];

        SeedGrid(new JobRandom((uint)random.Next()), stepSize);
        var (scale, damping) = (1.0 / width, 1.0);
        for (var step = stepSize; step > 1; step /= 2)
        {
            // Centres come before edges, because FillDiamonds reads the centres that this call
            // sets.
            FillSquares(new JobRandom((uint)random.Next()), step, scale);
            FillDiamonds(new JobRandom((uint)random.Next()), step, scale);
            // Scale changes by 1.8, 1.1, then 0.89, while the step halves. At width 64 and step 32
            // the largest offset of a centre thus goes 0.5, 0.45, 0.2475.
            scale *= damping + 0.8;
            damping *= 0.3;
        }
    }

    public double[] Values { get; }

    private static double NextSigned(ref JobRandom random) => 2 * random.NextDouble() - 1;

    /// <summary>
    /// The mask wraps positions past either border: at width 64, x = 64 reads column 0 and x = -1
    /// column 63.
    /// </summary>
    private ref double At(int x, int y) => ref Values[(x & (_width - 1)) + _width * (y & (_height - 1))];

    private void SeedGrid(JobRandom random, int step)
    {
        for (var y = 0; y < _height; y += step)
        {
            for (var x = 0; x < _width; x += step)
                At(x, y) = NextSigned(ref random);
        }
    }

    private void FillSquares(JobRandom random, int step, double scale)
    {
        var half = step / 2;
        for (var y = 0; y < _height; y += step)
        {
            for (var x = 0; x < _width; x += step)
            {
                var corners = At(x, y) + At(x + step, y) + At(x, y + step) + At(x + step, y + step);
                At(x + half, y + half) = NextSigned(ref random) * step * scale + corners * 0.25;
            }
        }
    }

    private void FillDiamonds(JobRandom random, int step, double scale)
    {
        var half = step / 2;
        for (var y = 0; y < _height; y += step)
        {
            for (var x = 0; x < _width; x += step)
            {
                // Each cell sets only its bottom and left midpoints; its top and right ones are
                // set by the neighbouring cells.
                var aroundBottom = At(x, y) + At(x + step, y) + At(x + half, y + half) + At(x + half, y - half);
                var aroundLeft = At(x, y) + At(x, y + step) + At(x + half, y + half) + At(x - half, y + half);
                At(x + half, y) = NextSigned(ref random) * step * scale * 0.5 + aroundBottom * 0.25;
                At(x, y + half) = NextSigned(ref random) * step * scale * 0.5 + aroundLeft * 0.25;
            }
        }
    }
}
