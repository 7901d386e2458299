namespace Islewright.Bench;

/// <param name="GcPauseMilliseconds">Per frame, the time that garbage collections held the game still.</param>
internal sealed record FrameSamples(double[] Milliseconds, double[] GcPauseMilliseconds, long AllocatedBytes)
{
    public double KilobytesPerFrame => AllocatedBytes / 1024.0 / Milliseconds.Length;

    public double Longest => Milliseconds.Max();

    public double LongestGcPause => GcPauseMilliseconds.Max();

    public double Percentile(int percent) => Milliseconds.Order().ElementAt(Milliseconds.Length * percent / 100);
}
