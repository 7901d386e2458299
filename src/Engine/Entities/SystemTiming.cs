using System.Diagnostics;

namespace Islewright.Engine.Entities;

/// <summary>
/// Hears how long each system took, in stopwatch ticks, and how many bytes it allocated. Nested systems are heard inside their
/// group's figures.
/// </summary>
public interface ISystemTimer
{
    void Record(ISystem system, int depth, long elapsedTicks, long allocatedBytes);
}

/// <summary>Runs systems, timed while a benchmark listens; the game itself never sets a timer, and pays one test for it.</summary>
public static class SystemTiming
{
    // Per thread, because tests run systems on several at once.
    [ThreadStatic]
    private static int _depth;

    public static ISystemTimer? Timer { get; set; }

    public static void Run<TSystem>(TSystem system, Action<TSystem> call) where TSystem : ISystem
    {
        if (Timer is not { } timer)
        {
            call(system);
            return;
        }

        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        _depth++;
        try
        {
            call(system);
        }
        finally
        {
            _depth--;
            timer.Record(system, _depth, Stopwatch.GetTimestamp() - start, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
    }
}
