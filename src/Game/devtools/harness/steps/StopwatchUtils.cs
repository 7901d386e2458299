/*
 * Times a stretch of code on one shared stopwatch: Start discards the earlier reading, and Stop
 * logs the elapsed milliseconds.
 */
using System.Diagnostics;
using static System.FormattableString;

namespace Islewright.Devtools.Harness.Steps;

public static class StopwatchUtils
{
    private static readonly Stopwatch Stopwatch = new();

    public static void Start() => Stopwatch.Restart();

    public static void Stop()
    {
        Stopwatch.Stop();
        Log.Info(Invariant($"[{nameof(StopwatchUtils)}] {Stopwatch.Elapsed.TotalMilliseconds}"));
    }
}
