/*
 * Checks in which frame MainBootstrap runs its systems, and what a reset, a pause, a disposal or a
 * failed initialisation does to that order. Start builds and initialises a bootstrap at frame 0
 * and hooks its Tick and LateTick to the host's loop. Recorder systems then append "call@frame" to
 * the shared _calls list, which the tests compare with an expected sequence. Tests that look only
 * at later frames clear the list after Start, to drop the "initialize@0" entry.
 */
using Islewright.Engine.Hosting;
using Islewright.Engine.Loop;

namespace Islewright.Tests.Runtime;

public sealed class MainBootstrapTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The phase in which the reset is asked for decides the delay. At the end of frame 1, execute
    /// and cleanup have run, frame 2 stays silent, initialize comes in frame 3 and work resumes in
    /// frame 4. In Steps the reset falls between Tick and LateTick, so cleanup@1 is missing and
    /// initialize comes in frame 2. Two resets dispose twice but initialise once.
    /// </summary>
    [Theory]
    [InlineData(FramePhase.EndOfFrame, 1, "execute@1 cleanup@1 dispose@1 initialize@3 execute@4 cleanup@4")]
    [InlineData(FramePhase.EndOfFrame, 2, "execute@1 cleanup@1 dispose@1 dispose@1 initialize@3 execute@4 cleanup@4")]
    [InlineData(FramePhase.Steps, 1, "execute@1 dispose@1 initialize@2 execute@3 cleanup@3 execute@4 cleanup@4")]
    public void After_a_reset_no_phase_runs_until_the_systems_are_initialized_once_more(
        FramePhase askedIn, int resets, string expected)
    {
        var loop = Start(new Recorder(this));
        _calls.Clear();
        var asking = _host.Stage.Loop.On(askedIn, () =>
        {
            for (var i = 0; i < resets; i++)
                loop.Reset();
        });

        _host.Step();
        asking.Dispose();
        _host.Step(3);

        Assert.Equal(expected, string.Join(' ', _calls));
    }

    [Fact]
    public void A_pause_from_inside_a_system_ends_the_pass_and_the_frame()
    {
        // Declared first because the lambda captures the variable; it is assigned before the first
        // Tick can call Execute.
        MainBootstrap loop = null!;
        loop = Start(new Recorder(this), new Executing(() => loop.Pause(true)), new Recorder(this));
        _calls.Clear();

        _host.Step(2);

        // The second Recorder is missing from frame 1, cleanup does not follow, and frame 2 adds
        // nothing.
        Assert.Equal(["execute@1"], _calls);
    }

    [Fact]
    public void Disposing_cancels_the_pending_initialisation_and_a_second_one_is_refused()
    {
        var loop = Start(new Recorder(this));
        var refusal = Assert.Throws<InvalidOperationException>(loop.Initialize);
        Assert.Equal("[MainBootstrap] Bootstrap already is initialized", refusal.Message);

        loop.Reset();
        loop.Dispose();
        _host.Step(4);

        // The first dispose comes from Reset and the second from Dispose; four frames then pass
        // without another initialize.
        Assert.Equal(["initialize@0", "dispose@0", "dispose@0"], _calls);
    }

    [Fact]
    public void A_reset_whose_initialisation_throws_tells_its_caller_and_runs_nothing_of_the_half_made_world()
    {
        var isBroken = false;
        var loop = Start(new Recorder(this), new Initializing(() => isBroken), new Recorder(this));
        _calls.Clear();
        isBroken = true;
        Exception? told = null;

        loop.Reset(failure => told = failure);
        _host.Step(4);

        Assert.Equal("The world would not start", told?.Message);
        // Both recorders are disposed at once, but initialisation stops at the throwing system in
        // frame 2, so the second recorder is never initialised and frames 3 and 4 execute nothing.
        Assert.Equal(["dispose@0", "dispose@0", "initialize@2"], _calls);
        isBroken = false;
        loop.Reset(failure => told = failure);
        _host.Step(3);
        // The variable still held the earlier failure, so null here proves that the callback is
        // also called on success, with no exception.
        Assert.Null(told);
        Assert.Contains("execute@7", _calls);
    }

    [Fact]
    public void A_phase_pass_allocates_nothing()
    {
        var loop = Start(new Executing(() => { }));
        // One full frame first, so that one-time costs of the first pass stay out of the
        // measurement.
        _host.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        loop.Tick();
        loop.LateTick();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private MainBootstrap Start(params ISystem[] systems)
    {
        var loop = new MainBootstrap("Test", [], systems, [], [], _host.Stage.Streams);
        loop.Initialize();
        _host.Stage.Loop.On(FramePhase.Tick, loop.Tick);
        _host.Stage.Loop.On(FramePhase.LateTick, loop.LateTick);
        return loop;
    }

    private sealed class Executing(Action execute) : IExecuteSystem
    {
        public void Execute() => execute();
    }

    private sealed class Initializing(Func<bool> isBroken) : IInitializeSystem
    {
        public void Initialize()
        {
            if (isBroken())
                throw new InvalidOperationException("The world would not start");
        }
    }

    private sealed class Recorder(MainBootstrapTests test) : IInitializeSystem, IExecuteSystem, ICleanupSystem, IDisposeSystem
    {
        public void Initialize() => Record("initialize");

        public void Execute() => Record("execute");

        public void Cleanup() => Record("cleanup");

        public void Dispose() => Record("dispose");

        private void Record(string call) => test._calls.Add($"{call}@{test._host.Stage.Clock.FrameCount}");
    }
}
