using System.Diagnostics;

namespace Islewright.Bench;

/// <summary>The time and bytes of every system over the measured frames, groups apart from the systems that they hold.</summary>
internal sealed class SystemCosts : ISystemTimer
{
    private readonly Dictionary<string, Cost> _costs = [];

    public IReadOnlyDictionary<string, Cost> Costs => _costs;

    public double TopLevelMilliseconds { get; private set; }

    public void Record(ISystem system, int depth, long elapsedTicks, long allocatedBytes)
    {
        var milliseconds = elapsedTicks * 1000.0 / Stopwatch.Frequency;
        if (depth == 0)
            TopLevelMilliseconds += milliseconds;

        var name = system is SystemGroup ? $"[{system.GetType().Name}]" : system.GetType().Name;
        var cost = _costs.GetValueOrDefault(name);
        _costs[name] = new Cost(
            cost.Milliseconds + milliseconds, Math.Max(cost.Longest, milliseconds), cost.AllocatedBytes + allocatedBytes);
    }

    /// <param name="Longest">The longest single run, in one phase of one frame.</param>
    internal readonly record struct Cost(double Milliseconds, double Longest, long AllocatedBytes);
}
