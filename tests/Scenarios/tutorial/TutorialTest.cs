/*
 * Plays the tutorial of a first start from its greeting to its farewell and checks what surrounds
 * it: the stored record, the analytics, closing the window and the first world's plants. Progress
 * is read from the step entity in the tutorial context, whose name is null once no step is active.
 * The input helpers play a click and At then waits for the step it should lead to, so each stage
 * begins only when the previous one has really ended. The long test also restarts the game within
 * one test by tearing the first down.
 */
using System.Collections;
using AnalyticWrapper;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Hosting;
using Islewright.Engine.Input;
using Islewright.Engine.Ui.Layout;
using Islewright.Persistence.Settings;
using Islewright.Tools.Catalog;
using Islewright.Ui.Dialogs.Confirmation;
using Islewright.Ui.Hud.Tools;
using Islewright.Ui.Tutorial.Fingers;
using Islewright.Ui.Tutorial.Windows;
using Islewright.Ui.Worlds.Selection;
using static Islewright.Devtools.Harness.Steps.TestUtils;

namespace Islewright.Scenarios.Tutorial;

public sealed class TutorialTest : AGameTest
{
    private static string? Step => Get<TutorialContext>().stepEntity?.stepName.Name;

    protected override bool EnableTutorial => true;

    [Fact]
    public void Tutorial_moves_on_as_each_step_is_done_and_stores_nothing_before_its_last_click()
    {
        Mock.MapWithSize(64, ETileType.Plain);
        Run(RunGame(), UiTest.AssertUiViewActive<TutorialView>(), Skip(1), At("choose_human_tool"));
        Run(ClickOnToolView(EToolType.Human), At("draw_human_click"), UseTool(MapCenter), At("choose_category_nature"));
        Run(ClickOnToolCategoryTab(EToolCategory.NaturePhenomena), At("choose_plant_seeds_tool"));
        Run(ClickOnToolView(EToolType.PlantSeeds), At("draw_seeds_click"), UseTool(MapCenter), At("end"));

        // The farewell is on the screen but has not been clicked, so no record may exist yet; a
        // player who leaves now has not finished.
        Assert.False(Get<ITutorialDao>().Exists());
    }

    [Fact]
    public void First_start_is_led_from_hello_to_end_with_real_clicks_and_the_next_is_not()
    {
        Run(RunGame(), At("hello"));
        // Attached when the greeting is already up, which is why the expected list begins with the
        // finish of step_0 and has no start for it.
        var events = new EventLog();
        using var analytics = new Analytics([events]);
        Run(Mouse.Click(CenterScreen), At("choose_human_tool"));

        ExpectOthersDead();
        var item = Get<FingersView>().DownFinger.Rect.ScreenCenter();
        // The wheel and a drag of 350 pixels to the left try to scroll the tool away from under
        // the finger. FollowFinger then shows that a click there still picks the right tool.
        Run(Mouse.Wheel(item, -1f), Mouse.Drag(item, item - new Vector2(350f, 0f), 0.2f));
        FollowFinger(until: "draw_human_click");
        // The screen changes shape between two steps, here to nearly square and later to very
        // wide, so the finger must find its target in the new layout.
        Stage.Screen.Resize(new Vector2Int(900, 1000));
        FollowFinger(until: "choose_category_nature");
        Assert.Single(GetEntities(EObjectType.Human));

        ExpectOthersDead();
        FollowFinger(until: "choose_plant_seeds_tool");
        Stage.Screen.Resize(new Vector2Int(1920, 800));
        FollowFinger(until: "draw_seeds_click");
        FollowFinger(until: "end");
        Run(Mouse.Click(CenterScreen), At(null));

        // Heard from the first click on, once the first step has begun; the tutorial reports its end just before its last step.
        Assert.Equal(
            [
                "step_0 hello finish",
                "step_1 choose_human_tool start", "step_1 choose_human_tool finish",
                "step_2 draw_human_click start", "step_2 draw_human_click finish",
                "step_3 choose_category_nature start", "step_3 choose_category_nature finish",
                "step_4 choose_plant_seeds_tool start", "step_4 choose_plant_seeds_tool finish",
                "step_5 draw_seeds_click start", "step_5 draw_seeds_click finish",
                "step_6 end start", "finish", "step_6 end finish",
            ],
            events.Lines);
        Run(Mouse.Click(ControlNames.Menu), Mouse.Click(ControlNames.SaveLoad), UiTest.AssertUiViewActive<SelectWorldView>());

        // Only the record's bytes cross the restart. They are read before the teardown and written
        // back before the second RunGame, which must find them to leave the tutorial out.
        var record = File.ReadAllBytes(Stage.DataFolder.PathOf("tutorial"));
        TearDown();
        SubstituteResources();
        Mock.MapWithSize(32);
        File.WriteAllBytes(Stage.DataFolder.PathOf("tutorial"), record);
        Run(RunGame(), UiTest.AssertUiViewInactive<TutorialView>());
        Assert.Null(Step);
    }

    [Theory]
    [InlineData("hello")]
    [InlineData("choose_human_tool")]
    public void Closing_the_window_during_the_tutorial_quits_at_once(string step)
    {
        // No confirmation is answered here: the quit must follow from the request itself, both at
        // the greeting and at a step that waits for a tool.
        Run(RunGame(), At("hello"));
        if (step != "hello")
            Run(Mouse.Click(CenterScreen), At(step));

        Get<Application>().RequestClose();

        Assert.True(Get<Application>().IsQuitting);
    }

    [Fact]
    public void First_world_is_thinned_out_around_its_centre_only()
    {
        Mock.MapWithSize(64, ETileType.Forest);
        Run(RunGame());

        // Both rings cover the same area.
        Assert.InRange(PlantsBetween(0f, 16f), 1, PlantsBetween(16f, 22.6f) / 4);

        static int PlantsBetween(float inner, float outer) => Get<GameContext>().GetGroup(GameMatcher.Plant)
            .Select(plant => Vector2.Distance(plant.position.Value, MapCenter))
            .Count(distance => distance > inner && distance <= outer);
    }

    private static IEnumerator At(string? step) => UiTest.AssertThat($"At step {step}", () => Step == step);

    private static IEnumerator Skip(int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return Pause.GameTime(0.5f);
            yield return UiTest.Press(ControlNames.TutorialBackground);
        }
    }

    /// <summary>Clicks where the finger points, as a player who knows nothing else would.</summary>
    private void FollowFinger(string until)
    {
        // Half a second lets the finger fade in; the check below demands full opacity. Its place
        // is read afresh on every call, which is what lets the caller resize the screen in
        // between.
        Run(Pause.GameTime(0.5f));
        var finger = Get<FingersView>().DownFinger;
        Assert.Equal(1f, finger.CanvasGroup.Alpha);
        Run(Mouse.Click(finger.Rect.ScreenCenter()), At(until));
    }

    private void ExpectOthersDead()
    {
        // Taken before the stray input, to be compared after it: the step, the number of humans
        // and the visible tools.
        var (step, creatures) = (Step, GetEntities(EObjectType.Human).Length);
        var otherTab = Get<ToolPanelView>().HorizontalTabs.Elements[3].Rect.ScreenCenter();
        var tools = GetCurrentVisibleTools();
        // Escape, a click on the map and a click on another tab must all come to nothing. The half
        // second afterwards gives a late reaction time to show.
        Stage.Input.QueueKeyPress(Key.Escape);

        Run(Mouse.Click(CenterScreen), Mouse.Click(otherTab), Pause.GameTime(0.5f));
        Run(UiTest.AssertUiViewInactive<ConfirmationView>());

        Assert.Equal((step, creatures), (Step, GetEntities(EObjectType.Human).Length));
        Assert.Equal(tools, GetCurrentVisibleTools());
    }

    private sealed class EventLog : IAnalyticWrapper
    {
        public List<string> Lines { get; } = [];

        public void Event(string key)
        {
        }

        public void Event(string key, Dictionary<string, object> parameters)
        {
            // Other analytics events are dropped, so the expected list holds the tutorial's
            // reports alone.
            if (key == "tutorial")
                Lines.Add(Flatten(parameters).Trim());
        }

        /// <summary>
        /// Nested maps become words in a row: step_0 holding hello holding finish gives "step_0
        /// hello finish". A value that prints as nothing leaves a space at the end, which the
        /// caller trims.
        /// </summary>
        private static string Flatten(object value) => value is Dictionary<string, object> map
            ? string.Concat(map.Select(pair => $"{pair.Key} {Flatten(pair.Value)}"))
            : $"{value}";
    }
}
