/*
 * Exercises the debug panel, its hot keys and its effect on zooming in a running game. The
 * constructor starts a fresh game for each test on a plain 32 by 32 map. Press and SizeAfterANotch
 * feed real input and then let time pass, because input takes effect only when frames run.
 */
using Islewright.Devtools.Debug;
using Islewright.Devtools.Harness.Fixtures;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Ui.Drawing;
using Islewright.Tools.Catalog;
using Islewright.Units.Items;
using Islewright.World.Cameras;

namespace Islewright.Scenarios.Runtime;

public sealed class DebugOverlayScenarios : AGameTest
{
    public DebugOverlayScenarios()
    {
        Mock.MapWithSize(32, ETileType.Plain);
        Run(TestUtils.RunGame());
    }

    [Fact]
    public void The_panel_speeds_the_game_up_and_opens_the_console()
    {
        Run(Mouse.Click("[DebugView] Button - Debug"), Mouse.Click("[DebugView] Button - Console"));
        TestUtils.Get<DebugView>().TimeScaleSlider.Value = 3.2f;

        // The slider value 3.2 must arrive as 3 in both the label and the clock.
        Assert.Equal(("TimeScale: X3", 3f), (TestUtils.Get<DebugView>().TimeScaleText.Text, Stage.Clock.TimeScale));
        Assert.True(TestUtils.Get<ILogConsole>().ShowWindow);
    }

    [Fact]
    public void H_hides_and_restores_every_canvas_and_J_gives_wood()
    {
        // The placed human founds the settlement that receives the wood; without it the
        // Assert.Single below would fail.
        Run(TestUtils.SelectTool(EToolType.Human), TestUtils.UseTool(TestUtils.MapCenter));

        Press(Engine.Input.Key.H);
        Assert.DoesNotContain(Stage.Scenes.FindAll<Canvas>(), canvas => canvas.Enabled);
        Assert.True(SizeAfterANotch() < 14f, "The wheel zooms with the canvases hidden");
        Press(Engine.Input.Key.H);
        Assert.DoesNotContain(Stage.Scenes.FindAll<Canvas>(), canvas => !canvas.Enabled);

        Press(Engine.Input.Key.J);
        var town = Assert.Single(TestUtils.Get<SettlementContext>().GetEntities());
        Assert.Equal(5, TestUtils.Get<IItemService>().GetItemAmount(town.uid.Value, EItemType.Wood));
    }

    [Fact]
    public void The_wheel_zooms_the_world_no_further_than_without_the_debug_systems()
    {
        var withThem = SizeAfterANotch();
        // The first size was measured with the debug systems running; pausing the bootstrap gives
        // the size to compare it with. The later check against 14 rules out that neither notch
        // zoomed.
        TestUtils.Get<IBootstrap>().Pause(true);

        Assert.Equal(SizeAfterANotch(), withThem, tolerance: 0.01f);
        Assert.True(withThem < 14f);
    }

    /// <summary>
    /// Resets the size to 14 first, so measurements are comparable whatever happened before. A
    /// smaller result means zoomed in. The pause counts real time and so does not depend on the
    /// game's time scale.
    /// </summary>
    private float SizeAfterANotch()
    {
        var camera = TestUtils.Get<ISceneCamera>();
        camera.Size = 14f;
        Run(Mouse.Wheel((Vector2)Stage.Screen.Size / 2f, 1f), Pause.RealTime(1f));
        return camera.Size;
    }

    private void Press(Engine.Input.Key key)
    {
        Stage.Input.QueueKeyPress(key);
        Run(Pause.RealTime(0.2f));
    }
}
