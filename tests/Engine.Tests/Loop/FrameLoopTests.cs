/*
 * Checks the frame loop, its clock and the random generator on a headless host. Handlers are
 * subscribed to phases of the stage's loop, and stepping the host runs whole frames; one test
 * calls the loop's Update itself to choose the length of the frame.
 */
using Islewright.Engine.Hosting;
using Islewright.Engine.Loop;

namespace Islewright.Engine.Tests.Loop;

public sealed class FrameLoopTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private Stage Stage => _host.Stage;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order_whatever_order_they_were_subscribed_in()
    {
        var seen = new List<string>();
        foreach (var phase in Enum.GetValues<FramePhase>().Reverse())
            Stage.Loop.On(phase, () => seen.Add(phase.ToString()));

        _host.Step();

        Assert.Equal(
            "Input Fixed LateFixed Tweens Timers Views Tick Steps LateTick LateViews Layout Gui Gizmos EndOfFrame",
            string.Join(' ', seen));
    }

    /// <summary>
    /// A request made in Tick is answered at frame count 2, one made in EndOfFrame at 3, since the
    /// latter has to wait for the next end of a frame.
    /// </summary>
    [Theory]
    [InlineData(FramePhase.Tick, 2)]
    [InlineData(FramePhase.EndOfFrame, 3)]
    public void An_end_of_frame_signal_asked_for_at_the_end_of_a_frame_comes_a_frame_later(FramePhase askedIn, int expectedFrame)
    {
        var firedIn = new List<int>();
        var asking = Stage.Loop.On(
            askedIn, () => Stage.Streams.NextEndOfFrame().Subscribe(_ => firedIn.Add(Stage.Clock.FrameCount)));
        _host.Step();
        // Stops asking after one frame, so the five further steps show that a single request is
        // answered only once.
        asking.Dispose();

        _host.Step(5);

        Assert.Equal([expectedFrame], firedIn);
    }

    [Fact]
    public void A_failure_fails_a_headless_run_but_spares_the_rest_of_the_frame()
    {
        var calls = 0;
        var failing = Stage.Loop.On(FramePhase.Tick, () => throw new FormatException());
        Stage.Loop.On(FramePhase.Tick, () => calls++);

        // The exception comes out of Step, yet the second handler has already run in that frame.
        // With the clean step afterwards that makes two calls.
        Assert.Throws<FormatException>(() => _host.Step());
        failing.Dispose();
        _host.Step();

        Assert.Equal(2, calls);
    }

    /// <summary>
    /// The 60 seconds are cut to the cap first and scaled afterwards, so scaled time may pass the
    /// cap threefold.
    /// </summary>
    [Fact]
    public void A_stall_is_capped_and_the_time_scale_leaves_real_time_alone()
    {
        Stage.Clock.TimeScale = 3f;

        Stage.Loop.Update(60f);

        Assert.Equal(Clock.MaxDeltaTime, Stage.Clock.UnscaledTime);
        Assert.Equal(3f * Clock.MaxDeltaTime, Stage.Clock.Time);
    }

    /// <summary>
    /// Range(-1, 2) gives -1, 0 or 1. The span from the lowest to the highest int does not fit in
    /// an int, so both signs must turn up there. An empty or reversed range returns its lower
    /// argument, here 5.
    /// </summary>
    [Fact]
    public void Integer_ranges_exclude_their_top_and_span_all_of_int()
    {
        var random = new RandomGenerator(7);
        var draws = Enumerable.Range(0, 500);

        Assert.Equal([-1, 0, 1], draws.Select(_ => random.Range(-1, 2)).Distinct().Order());
        Assert.Equal([-1, 1], draws.Select(_ => Math.Sign(random.Range(int.MinValue, int.MaxValue))).Distinct().Order());
        Assert.Equal((5, 5), (random.Range(5, 5), random.Range(5, 2)));
    }
}
