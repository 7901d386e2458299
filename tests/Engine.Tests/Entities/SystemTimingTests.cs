/*
 * Runs a group of two systems through SystemTiming, the second of which throws, and checks what
 * the timer has recorded by then. The Step systems count their runs, and the Timer keeps only
 * records of the systems it watches.
 */
using Islewright.Engine.Entities;

namespace Islewright.Engine.Tests.Entities;

public sealed class SystemTimingTests
{
    [Fact]
    public void A_timer_hears_every_system_of_a_group_inside_the_group_and_a_failing_one_too()
    {
        var (quiet, failing) = (new Step(fails: false), new Step(fails: true));
        var group = new SystemGroup().Add(quiet).Add(failing);
        var timer = new Timer([group, quiet, failing]);

        SystemTiming.Timer = timer;
        try
        {
            Assert.Throws<InvalidOperationException>(() => SystemTiming.Run(group, static group => group.Execute()));
        }
        finally
        {
            // The timer is static and so shared with tests running at the same time; clearing it
            // here works even when the assertion above fails.
            SystemTiming.Timer = null;
        }

        // A system is recorded as it ends, so the inner ones at depth 1 come before their group at
        // depth 0.
        Assert.Equal([(quiet, 1), (failing, 1), (group, 0)], timer.Heard);
        Assert.Equal(1, quiet.Runs);
    }

    private sealed class Step(bool fails) : IExecuteSystem
    {
        public int Runs { get; private set; }

        public void Execute()
        {
            Runs++;
            if (fails)
                throw new InvalidOperationException("Stumbled");
        }
    }

    // Other tests may run systems meanwhile; only these are listened for.
    private sealed class Timer(ISystem[] watched) : ISystemTimer
    {
        public List<(ISystem System, int Depth)> Heard { get; } = [];

        public void Record(ISystem system, int depth, long elapsedTicks, long allocatedBytes)
        {
            if (watched.Contains(system) && elapsedTicks >= 0 && allocatedBytes >= 0)
                Heard.Add((system, depth));
        }
    }
}
