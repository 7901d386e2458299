using Islewright.Engine.Audio;

namespace Islewright.Engine.Tests.Audio;

/// <summary>What an ear, or a meter standing in for one, reads from samples.</summary>
internal static class Measure
{
    private const double Rate = AudioClip.SampleRate;

    /// <summary>The mean square in decibels; silence reads as a very low figure rather than minus infinity.</summary>
    public static double Level(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return Decibels(sum / Math.Max(1, samples.Length));
    }

    /// <summary>
    /// Perceived loudness of the loudest stretch of <paramref name="seconds"/>, K-weighted. A sound shorter than the
    /// stretch is heard within it with silence around, so a short tick reads quieter than a held note of its peak.
    /// </summary>
    public static double Loudness(ReadOnlySpan<float> samples, double seconds = 0.4)
    {
        var weighted = KWeighted(samples);
        var window = (int)(seconds * Rate);
        var squares = new double[weighted.Length + 1];
        for (var i = 0; i < weighted.Length; i++)
            squares[i + 1] = squares[i] + (double)weighted[i] * weighted[i];

        var loudest = 0.0;
        for (var end = Math.Min(window, weighted.Length); end <= weighted.Length; end++)
            loudest = Math.Max(loudest, squares[end] - squares[Math.Max(0, end - window)]);
        return Decibels(loudest / window) - 0.691;
    }

    /// <summary>How far the given harmonic sits under the fundamental, in decibels, over a whole number of its cycles.</summary>
    public static double HarmonicLevel(ReadOnlySpan<float> samples, double fundamental, int harmonic)
    {
        var cycles = Math.Floor(samples.Length * fundamental / Rate);
        var stretch = samples[..(int)Math.Round(cycles * Rate / fundamental)];
        return 20.0 * Math.Log10(Amplitude(stretch, harmonic * fundamental) / Amplitude(stretch, fundamental));
    }

    /// <summary>
    /// The listener's weighting of a loudness meter: a shelf that lifts the presence range by 4 dB, then a high-pass
    /// that discounts the lowest bass. Both are second-order sections designed for the clip's sample rate.
    /// </summary>
    public static float[] KWeighted(ReadOnlySpan<float> samples)
    {
        var presence = Section.HighShelf(1681.974450955533, 3.999843853973347, 0.7071752369554196);
        var bass = Section.HighPass(38.13547087602444, 0.5003270373238773);
        var weighted = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            weighted[i] = (float)bass.Run(presence.Run(samples[i]));
        return weighted;
    }

    public static double Decibels(double meanSquare) => 10.0 * Math.Log10(Math.Max(meanSquare, 1e-20));

    private static double Amplitude(ReadOnlySpan<float> samples, double frequency)
    {
        var (real, imaginary) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * frequency * i / Rate);
            real += samples[i] * cos;
            imaginary -= samples[i] * sin;
        }

        return 2.0 * Math.Sqrt(real * real + imaginary * imaginary) / samples.Length;
    }

    private sealed class Section(double b0, double b1, double b2, double a1, double a2)
    {
        private double _x1, _x2, _y1, _y2;

        public static Section HighShelf(double frequency, double gainDb, double q)
        {
            var k = Math.Tan(Math.PI * frequency / Rate);
            var high = Math.Pow(10.0, gainDb / 20.0);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1.0 + k / q + k * k;
            return new Section(
                (high + band * k / q + k * k) / a0, 2.0 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
                2.0 * (k * k - 1.0) / a0, (1.0 - k / q + k * k) / a0);
        }

        public static Section HighPass(double frequency, double q)
        {
            var k = Math.Tan(Math.PI * frequency / Rate);
            var a0 = 1.0 + k / q + k * k;
            return new Section(1.0, -2.0, 1.0, 2.0 * (k * k - 1.0) / a0, (1.0 - k / q + k * k) / a0);
        }

        public double Run(double x)
        {
            var y = b0 * x + b1 * _x1 + b2 * _x2 - a1 * _y1 - a2 * _y2;
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
