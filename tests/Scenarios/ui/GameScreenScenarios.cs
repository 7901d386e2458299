/*
 * Plays the main game screen with simulated mouse, wheel and key input, then compares what the HUD
 * shows with what the tool and brush services hold. The small static properties read live state at
 * each call, so a value needed for a later comparison is stored first, as the new world scenario
 * does. Open windows are compared as one text of names separated by spaces, such as "GameHud
 * Setting". Many steps are followed by a wait, because the check after them reads a state that
 * takes frames or an animation to arrive.
 */
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Input;
using Islewright.Engine.Ui.Layout;
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;
using Islewright.Ui.Hud.Brushes;
using Islewright.Ui.Hud.Hints;
using Islewright.Ui.Hud.Tools;

namespace Islewright.Scenarios.Ui;

public sealed class GameScreenScenarios : AUiScenario
{
    private const string NextPage = "[ToolPanelView] Button - NextPage";

    private static EToolType? Tool => Get<IToolService>().CurrentTool;

    /// <summary>
    /// Joins name and size with a space, for example "spray 4", so one comparison covers both.
    /// </summary>
    private static string Brush => $"{Get<InputContext>().brushName.Value} {Get<InputContext>().brushSize.Value}";

    private static bool IsBrushPanelOpen => Get<BrushButtonView>().BrushSelectView.BrushPanel.ActiveInHierarchy;

    [Fact]
    public void Every_tool_can_be_reached_and_chosen_with_the_mouse()
    {
        // The elements are nullable because Tool is null while nothing is chosen.
        var chosen = new HashSet<EToolType?>();
        foreach (var category in ToolPanelLayout.Categories)
        {
            Click(ControlNames.Tab(category));
            foreach (var (index, tool) in TestUtils.GetCurrentVisibleTools().Index())
            {
                // A page holds 16 tools, so the page turns before index 16, 32 and so on. Index 0
                // is left out because 0 % 16 is 0 too, and the first page would be skipped. The
                // index itself keeps counting across pages.
                if (index > 0 && index % 16 == 0)
                {
                    Click(NextPage);
                    // Gives the page time to settle before a tool on it is clicked.
                    Wait(1.5f);
                }

                Click(ControlNames.Tool(index));
                Assert.Equal(tool, Tool);
                // Equality checks both directions: the draw mode button shows for a brush tool and
                // is absent for another.
                Assert.Equal(Get<IToolService>().IsToolUseBrush(tool), IsShown(ControlNames.DrawMode));
                chosen.Add(tool);
            }
        }

        // Enum values come sorted, so the set is sorted to match. A tool that sits in no category
        // makes this fail, while one listed in two categories counts once.
        Assert.Equal(Enum.GetValues<EToolType>().Cast<EToolType?>(), chosen.Order());
    }

    [Fact]
    public void Swiping_the_tools_turns_the_page_and_touches_neither_a_tool_nor_the_world()
    {
        // The screen point of the world origin serves as the camera's fingerprint: had the drag or
        // the wheel moved the view, the same world point would land elsewhere.
        var camera = TestUtils.ToScreen(Vector2.Zero);
        var start = Stage.Scenes.Find(ControlNames.Tool(12))!.UiRect().ScreenCenter();

        Run(Mouse.Drag(start, start - new Vector2(160f, 0f), 0.2f));
        Wait(1.5f);
        // Pages count from 0, so 1 is the second page. The null shows that the press which began
        // the drag on tool 12 did not choose it.
        Assert.Equal((1, null), (Get<ToolPanelView>().ToolScrollPages.CurrentPageIndex(), Tool));

        // The start point was measured before the page turned, so the wheel acts on the same spot
        // of the screen, whatever tool lies there now.
        Run(Mouse.Wheel(start, 1f));
        Wait(1.5f);
        Assert.Equal(0, Get<ToolPanelView>().ToolScrollPages.CurrentPageIndex());
        Assert.Equal(camera, TestUtils.ToScreen(Vector2.Zero));
    }

    [Fact]
    public void Tool_and_draw_mode_survive_a_resize_and_a_window_but_not_a_tab_or_another_tool()
    {
        Choose(EToolType.Sand);
        Click(ControlNames.DrawMode);
        Stage.Screen.Resize(new Vector2Int(700, 900));
        Click(ControlNames.Menu, Settings, "[SettingView] Button - Close");
        Assert.Equal((EToolType.Sand, true), (Tool, Get<IBrushService>().IsDrawModeActive));

        // Rock is chosen while draw mode is still on for Sand, so the false below comes from the
        // change of tool alone.
        Click(TestUtils.ToolItemName(EToolType.Rock));
        Assert.Equal((EToolType.Rock, false), (Tool, Get<IBrushService>().IsDrawModeActive));

        Click(ControlNames.DrawMode, "[BrushSelectView] Button - DisableDrawMode");
        Assert.False(Get<BrushButtonView>().BrushToggle.IsOn);

        Click(ControlNames.Tab(EToolCategory.Landscape));
        Assert.Null(Tool);
    }

    [Fact]
    public void Brush_panel_folds_on_any_choice_on_a_press_outside_and_with_its_tool()
    {
        Choose(EToolType.Sand);
        // The second pass picks the brush that is already selected, so the panel must also fold
        // when the choice changes nothing.
        for (var time = 0; time < 2; time++)
        {
            Click(ControlNames.Brushes, ControlNames.Brush("spray", 4));
            Wait(0.5f);
            Assert.Equal(("spray 4", false), (Brush, IsBrushPanelOpen));
        }

        Click(ControlNames.Brushes);
        Wait(0.5f);
        // Proves that the panel was open, as the later false would otherwise pass without the
        // outside press doing anything.
        Assert.True(IsBrushPanelOpen);
        Run(Mouse.Click(Outside));
        Wait(0.5f);
        Assert.False(IsBrushPanelOpen);

        Click(ControlNames.Brushes);
        // The tool changes while the panel is open. Coming back to Sand must find it folded, with
        // the icon of the chosen brush fully opaque.
        Choose(EToolType.Human);
        Choose(EToolType.Sand);
        Assert.False(IsBrushPanelOpen);
        Assert.Equal(1f, Get<BrushButtonView>().BrushSelectView.SelectedBrushIconGroup.Alpha);
    }

    [Fact]
    public void Menu_closes_by_its_button_by_a_press_outside_and_by_a_choice()
    {
        // The first click opens the menu and the second one on the same button closes it.
        Click(ControlNames.Menu, ControlNames.Menu);
        Assert.False(IsShown(Settings));

        Click(ControlNames.Menu);
        Run(Mouse.Click(Outside));
        Assert.False(IsShown(Settings));

        Click(ControlNames.Menu, Settings);
        Assert.Equal("GameHud Setting", Windows);
        Run(Mouse.Click(Outside));
        Assert.Equal(("GameHud", false), (Windows, IsShown(Settings)));
        // Just one event is expected, so opening and closing the menu above must not be recorded
        // as opening a window.
        Assert.Equal(["window.open settings"], Events);
    }

    [Fact]
    public void Escape_asks_before_quitting_and_only_on_the_game_screen()
    {
        Click(ControlNames.Menu, Settings);
        PressEscape();
        // With the settings open, Escape neither closes them nor asks about quitting.
        Assert.Equal("GameHud Setting", Windows);

        Run(Mouse.Click(Outside));
        PressEscape();
        // The second press meets the open question and must neither stack another nor close it.
        PressEscape();
        Assert.Equal("GameHud Confirmation", Windows);

        Click(Cancel);
        Assert.False(Stage.Application.IsQuitting);
        // After a cancel the question has to come up again, and only its confirmation sets the
        // quitting flag.
        PressEscape();
        Click(ControlNames.Confirm);
        Assert.True(Stage.Application.IsQuitting);
    }

    [Fact]
    public void New_world_starts_on_the_first_tab_brush_and_counts()
    {
        // Taken before a tool, brush or tab is touched, as the new world is compared with this
        // state.
        var (startTools, startBrush) = (TestUtils.GetCurrentVisibleTools(), Brush);
        var numbers = Get<ToolPanelView>().MainInfoView.WorldInfoPanelView;
        Run(TestUtils.SelectTool(EToolType.Pig), TestUtils.UseTool(TestUtils.MapCenter));
        Choose(EToolType.Sand);
        // Ending on the info tab leaves the first tab, so finding the start tools again later
        // proves that the new world switched back.
        Click(ControlNames.Brushes, ControlNames.Brush("rect", 0), InfoTab);
        Assert.Equal("1", numbers.AnimalsCountText.Text);

        // Cancelling first shows that the old world, with its one pig, is kept until the
        // confirmation.
        Click(ControlNames.Menu, ControlNames.NewGame, ControlNames.CreateWorld, Cancel);
        Assert.Equal(("GameHud", "1"), (Windows, numbers.AnimalsCountText.Text));

        Click(ControlNames.Menu, ControlNames.NewGame, ControlNames.CreateWorld, ControlNames.Confirm);
        Wait(0.5f);
        Assert.Equal(("GameHud", "0", startBrush, null), (Windows, numbers.AnimalsCountText.Text, Brush, Tool));
        Assert.Equal(startTools, TestUtils.GetCurrentVisibleTools());

        // The same view object is read before and after the change of world, so this shows that
        // its counters follow the new one.
        Run(TestUtils.SelectTool(EToolType.Human), TestUtils.UseTool(TestUtils.MapCenter));
        Assert.Equal("1", numbers.WorldPopulationText.Text);
    }

    [Fact]
    public void Resting_mouse_gets_a_hint_that_leaves_with_the_control()
    {
        var bubble = Get<HoverHintView>();
        Stage.Input.MousePosition = Stage.Scenes.Find(TestUtils.ToolItemName(EToolType.Wolf))!.UiRect().ScreenCenter();
        Wait();
        // The hint has a delay: it is still invisible after the first short wait and fully visible
        // half a second later.
        Assert.Equal(0f, bubble.Group.Alpha);

        Wait(0.5f);
        Assert.Equal((1f, "Wolf"), (bubble.Group.Alpha, bubble.NameText.Text));

        Run(UiTest.Press(InfoTab));
        Wait();
        // A hidden bubble may still hold its old text, so the text counts only while alpha is
        // above 0.
        Assert.NotEqual("Wolf", bubble.Group.Alpha > 0f ? bubble.NameText.Text : "");
    }

    private void PressEscape()
    {
        Stage.Input.QueueKeyPress(Key.Escape);
        // The key is only queued, so the loop has to run before its effect can be checked.
        Wait();
    }
}
