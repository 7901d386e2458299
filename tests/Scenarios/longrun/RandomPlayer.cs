/*
 * Makes random but repeatable moves in the running game. TakeTurn draws an action, lets it play
 * out, and then has FindTheWayBack close whatever it opened, so that the next turn starts with the
 * world in view. Actions find their targets through ClickAny, which keeps to controls that a click
 * would really reach. The choices come from one seeded generator, so adding or removing a single
 * draw changes all that follows it.
 */
using System.Collections;
using Islewright.Devtools.Harness.Running;
using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Hosting;
using Islewright.Engine.Input;
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Layout;
using Islewright.Tools.Catalog;
using Islewright.Ui.Hud.Brushes;
using Islewright.Ui.Hud.Tools;
using Islewright.World.Touch;

namespace Islewright.Scenarios.LongRun;

/// <summary>Plays without a plan and with nothing but the mouse and the keyboard, seeing only what a player would.</summary>
public sealed class RandomPlayer(Stage stage, int seed)
{
    private const int PatienceWithWindows = 12;
    private const int DeepestWindowStack = 6;

    // Not the stage's generator, so that tuning the game does not change what the player tries.
    private readonly Random _random = new(seed);

    // Every other player stays with one island, so that its towns have the time to grow and to meet.
    private readonly bool _isRestless = int.IsOddInteger(seed);

    private Vector2 ScreenSize => stage.Screen.Size;

    /// <summary>
    /// Probes one point, at 5 % of the width and 60 % of the height, which is (50, 300) on a screen
    /// of 1000 by 500. A window that covers the point makes this false, and so does hitting nothing
    /// at all.
    /// </summary>
    private bool SeesTheWorld => stage.Ui.Events.HitAt(ScreenSize * new Vector2(0.05f, 0.6f))?.Find<DrawView>() is not null;

    /// <summary>One thing that a player might do, and whatever it takes to get back to the world afterwards.</summary>
    public IEnumerator TakeTurn()
    {
        // The arms are tried from the top, so the weight of an arm is its distance from the bound
        // before it: PickTool has 50 chances in 200, the first Populate 5, the idle pause 19. With
        // an even seed the guard on NewGame fails, and 177 falls through to ResizeWindow, which
        // then has 3 chances instead of 2.
        yield return _random.Next(200) switch
        {
            < 50 => PickTool(),
            < 55 => Populate(item => item.ToolType == EToolType.Human),
            < 60 => Populate(_ => true),
            < 110 => Mouse.Click(AnyPoint()),
            < 140 => Mouse.Drag(AnyPoint(), AnyPoint(), _random.NextSingle() * 1.5f),
            < 150 => Mouse.Wheel(AnyPoint(), _random.Next(-6, 7)),
            < 164 => ClickAny(_ => true),
            < 170 => ClickAny(control => control.Name == ControlNames.DrawMode),
            < 174 => PickBrush(),
            < 177 => OpenFromMenu(ControlNames.SaveLoad),
            < 178 when _isRestless => OpenFromMenu(ControlNames.NewGame),
            < 180 => ResizeWindow(),
            < 181 => PressEscape(),
            _ => Pause.RealTime(_random.Next(1, 10)),
        };
        // A window needs a moment to open. Without the pause the world could still be in sight,
        // and the way back would be skipped.
        yield return Pause.RealTime(0.2f);
        yield return FindTheWayBack();
    }

    private IEnumerator PickTool()
    {
        // Half of the time another tab is opened first, and the pause lets its tools appear before
        // one is chosen.
        if (_random.Next(2) == 0)
        {
            yield return ClickAny(control => control.Name.EndsWith("TabItemView", StringComparison.Ordinal));
            yield return Pause.RealTime(0.4f);
        }

        yield return ClickAny(control => control.FindInParents<ToolItemView>() is not null);
        yield return Mouse.Click(PointAboveThePanel());
    }

    private IEnumerator Populate(Func<ToolItemView, bool> wanted)
    {
        if (!TestUtils.GetCurrentVisibleTools().Contains(EToolType.Human))
        {
            yield return ClickAny(control => control.Name == ControlNames.Tab(EToolCategory.Unit));
            yield return Pause.RealTime(0.4f);
        }

        // A tool that is already on is passed over, so it is not clicked a second time. If no item
        // fits, nothing is clicked, and the clicks below go to the tool that was active before.
        yield return ClickAny(control => control.FindInParents<ToolItemView>() is { Toggle.IsOn: false } item && wanted(item));
        var camp = PointAboveThePanel();
        // Places 5 to 19 clicks close together, each at most 5 % of the screen away from the camp.
        // They stop as soon as something covers the world.
        for (var count = _random.Next(5, 20); count > 0 && SeesTheWorld; count--)
            yield return Mouse.Click(camp + AnyPoint() * 0.05f);
    }

    private IEnumerator PickBrush()
    {
        yield return ClickAny(control => control.Name == ControlNames.Brushes);
        yield return Pause.RealTime(0.5f);
        yield return ClickAny(control => control.FindInParents<BrushItemView>() is not null);
    }

    private IEnumerator OpenFromMenu(string entry)
    {
        yield return ClickAny(control => control.Name == ControlNames.Menu);
        yield return Pause.RealTime(0.5f);
        yield return ClickAny(control => control.Name == entry);
    }

    private IEnumerator ResizeWindow()
    {
        // Gives sizes from 640 by 480 up to 1999 by 1199. ScreenSize is read anew for each point,
        // so later clicks fit the new window.
        stage.Screen.Resize(new Vector2Int(_random.Next(640, 2000), _random.Next(480, 1200)));
        yield return null;
    }

    private IEnumerator PressEscape()
    {
        stage.Input.QueueKeyPress(Key.Escape);
        yield return Pause.RealTime(0.2f);
    }

    /// <summary>Pokes about in the open windows for a while. After that, their own buttons have to close them.</summary>
    private IEnumerator FindTheWayBack()
    {
        // Up to 12 clicks, about one in eight at a random point and the rest on reachable
        // controls. The loop ends early once the world is in view.
        for (var tries = 0; tries < PatienceWithWindows && !SeesTheWorld; tries++)
        {
            yield return _random.Next(8) == 0 ? Mouse.Click(AnyPoint()) : ClickAny(_ => true);
            yield return Pause.Frames(_random.Next(1, 10));
        }

        // Now only buttons whose name ends in the word Close, Cancel or Ok are clicked, as in
        // "[ErrorView] Button - Close". Each try can close one window, so six stacked windows are
        // the most this gets out of.
        for (var tries = 0; tries < DeepestWindowStack && !SeesTheWorld; tries++)
        {
            yield return ClickAny(control => control.Name.Split(' ')[^1] is "Close" or "Cancel" or "Ok");
            yield return Pause.RealTime(0.3f);
        }

        yield return UiTest.AssertThat("A way back to the world", () => SeesTheWorld);
    }

    /// <summary>
    /// Being an iterator, this looks for controls when the step runs and not when it is created, so
    /// a call that is yielded after a pause sees what has opened since.
    /// </summary>
    private IEnumerator ClickAny(Func<SceneObject, bool> wanted)
    {
        // A control qualifies if it is active, wanted, and itself the nearest control under its
        // own centre. A button behind a window fails the last test, because the hit there belongs
        // to the window. If none is left, the step ends without a click.
        var points = stage.Ui.Canvases.SelectMany(canvas => canvas.Object.FindAllInChildren<Control>())
            .Where(control => control.Object.ActiveInHierarchy && wanted(control.Object))
            .Select(control => (control, Point: control.Rect.ScreenCenter()))
            .Where(target => stage.Ui.Events.HitAt(target.Point)?.FindInParents<Control>() == target.control)
            .Select(target => target.Point)
            .ToArray();
        if (points.Length > 0)
            yield return Mouse.Click(points[_random.Next(points.Length)]);
    }

    /// <summary>
    /// Covers 20 to 80 % of the width and 40 to 90 % of the height, which keeps clicks meant for
    /// the world off the tool panel.
    /// </summary>
    private Vector2 PointAboveThePanel() => ScreenSize * new Vector2(0.2f, 0.4f) + AnyPoint() * new Vector2(0.6f, 0.5f);

    private Vector2 AnyPoint() => ScreenSize * new Vector2(_random.NextSingle(), _random.NextSingle());
}
