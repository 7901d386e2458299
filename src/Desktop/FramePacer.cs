using System.Diagnostics;

namespace Islewright.Desktop;

/// <summary>Spaces frames evenly. A late frame is not made up for by running extra ones.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _watch = new();
    private TimeSpan _lastBegan;
    private TimeSpan _nextDue;

    /// <returns>The seconds since the previous frame began.</returns>
    public float BeginFrame()
    {
        _watch.Start();
        var previous = _lastBegan;
        _lastBegan = _watch.Elapsed;
        return (float)(_lastBegan - previous).TotalSeconds;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counted from when this frame was due, so that oversleeping does not add up.
        _nextDue += TimeSpan.FromSeconds(1d / framesPerSecond);
        var rest = _nextDue - _watch.Elapsed;
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
        else
            _nextDue = _watch.Elapsed;
    }
}
