namespace Islewright.Bench;

internal sealed record FrameSamples(double[] Milliseconds, long AllocatedBytes)
{
    public double KilobytesPerFrame => AllocatedBytes / 1024.0 / Milliseconds.Length;

    public double Percentile(int percent) => Milliseconds.Order().ElementAt(Milliseconds.Length * percent / 100);
}
