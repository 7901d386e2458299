/*
 * Tests the scenario harness itself, above all that steps fail when they should and say why. Run
 * plays steps on the stage until they end, and FailureOf expects a step to fail and hands back its
 * message for comparison. Other tests cover exceptions from the game loop, the time limit,
 * clearing of saved data, and what happens when one runner takes over from another or a fixture
 * breaks in its constructor.
 */
using System.Collections;
using Islewright.Devtools.Harness.Conditions;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Loop;
using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Events;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Hud.Tools;
using Islewright.Units.State;

namespace Islewright.Scenarios.Harness;

/// <summary>The harness on a bare stage: every other scenario is only as good as its ability to fail.</summary>
public sealed class HarnessTests : AIntegrationTest
{
    [Fact]
    public void Only_pauses_cost_frames_and_only_game_time_follows_the_time_scale()
    {
        Stage.Clock.TimeScale = 5f;
        Run(UiTest.AssertThat("holds", () => true), UiTest.AssertObjectArrayInactive("a", "b"));
        // Two checks that hold at once share the single frame of their run.
        Assert.Equal(1, Stage.Clock.FrameCount);

        Run(Pause.GameTime(1f), Pause.RealTime(1f), Pause.GameTime(0f));
        // The 2 is one frame for each Run. At 30 frames a second and five times the speed, a frame
        // is 1/6 of a game second, so one game second takes 6 frames, while a real second takes
        // 30. A pause of zero still costs 1.
        Assert.Equal(2 + 6 + 30 + 1, Stage.Clock.FrameCount);
    }

    /// <summary>
    /// A missing object and an object without the wanted component give different messages, so a
    /// failed scenario tells which it was.
    /// </summary>
    [Fact]
    public void A_wait_in_vain_reports_its_condition()
    {
        Stage.Scenes.Create("rock");
        Assert.Equal("Operation timed out: ObjectAppeared(door)", FailureOf(UiTest.Press("door")));
        Assert.EndsWith("(rock) does not have a Button component attached", FailureOf(UiTest.Press("rock")));
        Assert.EndsWith("rock has no Toggle attached", FailureOf(UiTest.AssertToggle("rock", true)));
        Assert.EndsWith("Inactive view(ToolPanelView)", FailureOf(UiTest.AssertUiViewInactive<ToolPanelView>()));
    }

    [Fact]
    public void Value_conditions_hold_at_the_value_and_say_what_they_found_beside_it()
    {
        var dial = Stage.Scenes.Create("dial");
        dial.Add(new Label("seven"));
        dial.Add(new Slider { Value = 0.25f });
        dial.Add(new CanvasGroup { Alpha = 0.96f });
        // Read back as 100 degrees, since -260 + 360 = 100. That is the end of the interval from
        // 80 to 100, which counts as inside; an end of 99 fails below.
        dial.LocalAngles = new Vector3(0f, 0f, -260f);

        Run(
            UiTest.AssertLabel("dial", "seven"),
            UiTest.AssertSlider("dial", 0.25f),
            UiTest.CanvasGroupAlpha("dial", 1f, 0f),
            UiTest.AssertObjectEulerRotationZ("dial", new Interval(80f, 100f)));

        Assert.EndsWith("Label dial\n text expected: Seven,\n actual: seven", FailureOf(UiTest.AssertLabel("dial", "Seven")));
        Assert.EndsWith("Slider object knob does not exist", FailureOf(UiTest.AssertSlider("knob", 0.25f)));
        Assert.Contains("Slider dial\n value expected: 1,", FailureOf(UiTest.AssertSlider("dial", 1f)));
        Assert.EndsWith("CanvasGroupAlphaCondition(dial:0)", FailureOf(UiTest.CanvasGroupAlpha("dial", 0f, 0f)));
        Assert.EndsWith(
            "Origin: 0, End: 99,\n actual: 100", FailureOf(UiTest.AssertObjectEulerRotationZ("dial", new Interval(0f, 99f))));
    }

    /// <summary>
    /// The condition holds only during the first half second and is checked after one, so having
    /// been true earlier must not help.
    /// </summary>
    [Fact]
    public void A_late_check_ignores_what_held_earlier() => Assert.Equal(
        "Operation timed out: early", FailureOf(UiTest.AssertThatAfter("early", () => Stage.Clock.Time < 0.5f, 1f)));

    [Fact]
    public void An_exception_anywhere_in_the_game_fails_the_scenario()
    {
        // Disposed at the end of the test, which takes the throwing handler off the loop again.
        using var broken = Stage.Loop.On(FramePhase.Views, () => throw new FormatException());
        Assert.Throws<FormatException>(() => Run(Pause.Frames(3)));
    }

    [Fact]
    public void An_endless_scenario_is_cut_off()
    {
        // Lowered so that the endless pause is cut off soon.
        TimeLimit = 5f;
        Assert.Contains("did not end", FailureOf(Pause.GameTime(float.MaxValue)));
    }

    [Fact]
    public void An_entity_wait_never_holds_on_an_empty_context_and_reports_the_count()
    {
        // The property is read only for its effect: the stage has to be up before the shared
        // contexts are used.
        _ = Stage;
        // Zero pigs are asked for and there are none, yet an empty context must not pass, or a
        // check made before the world is filled would succeed by accident. Once the bush exists,
        // the same question holds.
        Assert.EndsWith("(Has Pig condition : )", FailureOf(TestUtils.HasGameEntityType(EObjectType.Pig, 0, 1)));

        var bush = Contexts.sharedInstance.game.CreatePlant(EObjectType.Bush, Vector2Short.zero);
        var failure = FailureOf(TestUtils.HasGameEntityType(EObjectType.Bush, 2, 1));
        Run(TestUtils.HasGameEntityType(EObjectType.Pig, 0, 1));
        bush.Destroy();
        Assert.EndsWith("Unexpected count case, actual count: 1)", failure);
    }

    [Fact]
    public void The_mouse_cannot_click_what_a_direct_press_can()
    {
        var canvas = Stage.Scenes.Create("canvas").UiRect().Add(new Canvas());
        canvas.Object.Add(new GraphicRaycaster());
        var clicks = 0;
        Panel("button").Add(new Button()).Clicked.Subscribe(_ => clicks++);
        Run(Mouse.Click("button"));

        // Created after the button and filling the same canvas, the cover lies on top and takes
        // the pointer. Press skips the ray cast and still works, which makes the second click.
        Panel("cover");
        Assert.EndsWith("A pointer on button hits cover", FailureOf(Mouse.Click("button")));
        Run(UiTest.Press("button"));
        Assert.Equal(2, clicks);

        SceneObject Panel(string name) => canvas.Object.CreateChild(name).UiRect().Fill().Add(new HitArea()).Object;
    }

    [Fact]
    public void Clearing_empties_the_scenarios_own_folder_even_twice()
    {
        var world = Stage.DataFolder.PathOf("wdf0");
        File.WriteAllText(world, "a world");

        TestUtils.ClearPersistence();
        // The folder is already empty here, and clearing it again must not throw.
        TestUtils.ClearPersistence();

        Assert.False(File.Exists(world));
    }

    [Fact]
    public void Clearing_refuses_a_folder_that_could_be_a_players()
    {
        // Opening the same path as a plain DataFolder is enough to have it refused, wherever it
        // lies. The runner below makes it the current folder, and the test must delete it itself.
        var players = new DataFolder(DataFolder.Temporary().Path);
        File.WriteAllText(players.PathOf("wdf0"), "a world");
        using var runner = new ScenarioRunner(Seed, TimeLimit, players);

        Assert.Throws<ScenarioFailedException>(TestUtils.ClearPersistence);

        Assert.True(File.Exists(players.PathOf("wdf0")));
        Directory.Delete(players.Path, recursive: true);
    }

    /// <summary>
    /// When a constructor throws, the caller gets no object to dispose. The next scenario must
    /// still start afresh and fail with its own message, not with the leftover FormatException.
    /// </summary>
    [Fact]
    public void A_fixture_that_fails_to_start_leaves_the_next_scenario_to_fail_only_of_its_own_accord()
    {
        Assert.Throws<FormatException>(() => new FailingStart());

        Assert.Equal("Operation timed out: ObjectAppeared(door)", FailureOf(UiTest.Press("door")));
    }

    [Fact]
    public void A_scenario_ended_by_a_later_one_refuses_to_go_on()
    {
        using var earlier = new ScenarioRunner(Seed, TimeLimit);
        using var later = new ScenarioRunner(Seed, TimeLimit);

        // Belongs to the later runner, which has taken over. The refused run of the earlier one
        // must not advance it, hence the frame count of 0 before the later runner goes on.
        var stage = ScenarioRunner.Stage;

        Assert.Contains("ended this one", Assert.Throws<InvalidOperationException>(() => earlier.Run(Pause.Frames(1))).Message);
        Assert.Equal(0, stage.Clock.FrameCount);
        later.Run(Pause.Frames(1));
        Assert.NotEqual(0, stage.Clock.FrameCount);
    }

    protected override void SubstituteResources()
    {
    }

    /// <summary>
    /// Assert.Throws accepts this exact exception type only, so an error from the game itself is
    /// not mistaken for a failed step.
    /// </summary>
    private string FailureOf(IEnumerator step) => Assert.Throws<ScenarioFailedException>(() => Run(step)).Message;

    /// <summary>Starts a game that breaks in its first frame, in its constructor, as many fixtures start theirs.</summary>
    private sealed class FailingStart : AIntegrationTest
    {
        public FailingStart()
        {
            using var broken = Stage.Loop.On(FramePhase.Views, () => throw new FormatException());
            Run(Pause.Frames(1));
        }

        protected override void SubstituteResources()
        {
        }
    }
}
