/*
 * Plays the whole game at random for a set time, once for each seed, and separately checks that
 * making world after world does not raise memory use. In the random run a RandomPlayer takes a
 * batch of turns, then the run waits until WorldAudit is satisfied, and so on until the time is
 * up. Errors logged meanwhile gather in _errors and fail the test at the end.
 */
using BuildSetting;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Devtools.Substitution;
using Islewright.Persistence.Settings;
using Islewright.World.Settings;
using Xunit.Abstractions;

namespace Islewright.Scenarios.LongRun;

/// <summary>A short run by default. For a long one set LONG_RUN to "first seed,number of seeds,game minutes".</summary>
public sealed class LongRunScenarios(ITestOutputHelper output) : AGameTest
{
    private const int TurnsBetweenAudits = 10;

    /// <summary>
    /// The default "1,3,3" gives the seeds 1, 2 and 3, with 3 minutes for each. An entry that is
    /// not a whole number makes the parse throw before a test can run.
    /// </summary>
    private static readonly int[] Plan =
        Array.ConvertAll((Environment.GetEnvironmentVariable("LONG_RUN") ?? "1,3,3").Split(','), int.Parse);

    private readonly List<string> _errors = [];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(Plan[0], Plan[1])];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing(int seed)
    {
        // The clock is looked at only between batches, so a run goes on past playTime by up to ten
        // turns and an audit. With 3 minutes, play ends after 180 s and the limit of 300 s leaves
        // room for that.
        var playTime = Plan[2] * 60f;
        (Seed, TimeLimit) = (seed, playTime + 120f);
        ResourceSubstitute.ReplaceSubstitute<IBuildSetting>(new Mock.BuildSetting(EBuildType.Release));
        new TutorialDao(Stage.DataFolder).Save(new TutorialDto(new Version(1, 3, 0)));
        Run(TestUtils.RunGame());

        var (player, audit) = (new RandomPlayer(Stage, seed), TestUtils.Container.Create<WorldAudit>());
        // Errors logged before this point, while the game starts, are not collected.
        Log.Written += NoteError;
        while (Stage.Clock.UnscaledTime < playTime)
        {
            for (var turn = 0; turn < TurnsBetweenAudits; turn++)
                Run(player.TakeTurn());

            // The books may lag by a frame or two, so only a fault that stays is one.
            Run(Pause.Frames(3), UiTest.WaitFor(audit));
        }

        Assert.Empty(_errors);
        output.WriteLine($"{MegabytesInUse()} MB in use at the end");
    }

    [Fact]
    public void Memory_does_not_grow_from_world_to_world()
    {
        ResourceSubstitute.AddSubstitute<ISeedProvider>(new TutorialSeed(1));
        Run(TestUtils.RunGame());

        // The first four worlds fill whatever is kept for reuse, so the baseline is taken after
        // them. Twelve more may then add no more than 3 MB.
        MakeWorlds(4);
        var warmedUp = MegabytesInUse();
        MakeWorlds(12);
        Assert.InRange(MegabytesInUse(), 0, warmedUp + 3);
    }

    protected override void TearDown()
    {
        // Removing a handler that was not added does nothing, so this also suits the test that
        // does not listen.
        Log.Written -= NoteError;
        base.TearDown();
    }

    /// <summary>
    /// Shifting by 20 divides by 1,048,576 and drops the fraction, so the result is in whole
    /// megabytes.
    /// </summary>
    private static long MegabytesInUse() => GC.GetTotalMemory(forceFullCollection: true) >> 20;

    private void NoteError(LogEntry entry)
    {
        if (entry.Type == LogType.Error)
            _errors.Add(entry.Message);
    }

    private void MakeWorlds(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Run(UiTest.Press(ControlNames.Menu), UiTest.Press(ControlNames.NewGame), UiTest.Press(ControlNames.CreateWorld));
            Run(UiTest.Press(ControlNames.Confirm), Pause.GameTime(1f));
        }
    }
}
