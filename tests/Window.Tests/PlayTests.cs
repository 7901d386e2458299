using Islewright.Devtools.Harness.Steps;
using Islewright.Engine.Storage;
using Islewright.Tools.Catalog;
using Islewright.Ui.Theme;
using Islewright.Window.Tests.Harness;

namespace Islewright.Window.Tests;

public sealed class PlayTests(ControlPlaces places) : IClassFixture<ControlPlaces>, IDisposable
{
    private static readonly Vector2Int Spot = new(500, 250);
    private static readonly Color32 Sand = GroundColor(ETileType.Sand);
    private static readonly Color32 Hill = GroundColor(ETileType.Hill);

    private readonly Player _player = new();

    public void Dispose() => _player.Dispose();

    [WindowFact]
    public void Tool_picked_with_short_clicks_paints_under_the_pointer()
    {
        OpenLandscapeTab();

        // One after the other, so that the picture must change whatever the world had there.
        Paint(EToolType.Hill, Hill);
        Paint(EToolType.Sand, Sand);
    }

    [WindowFact]
    public void Ground_follows_a_drag_grows_under_the_wheel_and_keeps_its_shape_in_a_resized_window()
    {
        OpenLandscapeTab();
        Paint(EToolType.Hill, Hill);
        var start = Paint(EToolType.Sand, Sand);

        _player.Drive($"mousemove {Spot.X} {Spot.Y} mousedown 3 mousemove_relative 200 40 mouseup 3");
        WaitForGroundMoved(start, Spot, Spot + new Vector2Int(200, 40));

        // A left drag takes hold where its first quick move ends, so the ground follows only the second.
        _player.Drive("mousedown 1 mousemove_relative 50 0 sleep 1.5");
        var held = _player.Look();
        _player.Drive("mousemove_relative -- -120 0 mouseup 1");
        var dragged = WaitForGroundMoved(held, Spot + new Vector2Int(200, 40), Spot + new Vector2Int(80, 40));

        // With the height as it was the scale stays, and the middle of the view moves by half of what is cut off.
        _player.Drive($"windowsize {_player.Window} 960 720");
        var blob = Spot + new Vector2Int(-80, 40);
        WaitForGroundMoved(dragged, Spot + new Vector2Int(80, 40), blob);

        _player.Drive($"mousemove {blob.X} {blob.Y} click --repeat 8 --delay 20 4");
        _player.WaitUntil("the sand fills the view", picture => picture.Share(Around(blob, 130), Sand) > 0.7f);
    }

    [WindowFact]
    public void Escape_asks_before_quitting()
    {
        WaitForHud();

        _player.Drive($"windowfocus --sync {_player.Window} key Escape");
        WaitForQuitQuestion();
        _player.Click(places[ControlNames.Confirm]);

        Assert.Equal((0, ""), _player.Game.WaitForExit());
    }

    [WindowFact]
    public void Closing_the_window_asks_first_and_the_game_plays_on()
    {
        WaitForHud();
        Assert.Contains("Geometry: 1280x720", _player.Drive($"getwindowgeometry {_player.Window}"));

        _player.CloseWindow();
        WaitForQuitQuestion();
        Thread.Sleep(1000);

        Assert.False(_player.Game.HasExited);
    }

    [WindowFact]
    public void Yes_to_the_question_of_a_closed_window_ends_the_game_cleanly()
    {
        WaitForHud();

        _player.CloseWindow();
        WaitForQuitQuestion();
        _player.Click(places[ControlNames.Confirm]);

        Assert.Equal((0, ""), _player.Game.WaitForExit());
        Assert.Contains("[DesktopHost] Closed", File.ReadLines(_player.Game.DataFolder.PathOf(LogFile.Name)).Last());
    }

    [WindowFact]
    public void Quitting_with_the_settings_open_keeps_what_was_changed_there()
    {
        WaitForHud();
        var stored = _player.Game.DataFolder.PathOf("language_settings");
        var before = File.Exists(stored) ? File.ReadAllText(stored) : "";
        _player.Click(places[ControlNames.Menu]);

        // The caption covers the middle of the button.
        WaitForButton(Skins.Plain, places[ControlNames.Settings] + new Vector2Int(110, 0), reach: 12);
        _player.Click(places[ControlNames.Settings]);
        _player.WaitForIcon("icon/right", places[ControlNames.NextLanguage]);
        _player.Click(places[ControlNames.NextLanguage]);

        _player.CloseWindow();
        WaitForQuitQuestion();
        _player.Click(places[ControlNames.Confirm]);

        Assert.Equal((0, ""), _player.Game.WaitForExit());
        Assert.NotEqual(before, File.ReadAllText(stored));
    }

    private static RectInt Around(Vector2Int place, int reach) => new RectInt(place.X, place.Y, 1, 1).Grown(reach);

    private static Color32 GroundColor(ETileType type)
    {
        var tile = ContentLibrary.Shipped.Sprites.Get($"tile/{type}/0");
        return Enumerable.Range(0, tile.Width * tile.Height)
            .CountBy(i => tile[i % tile.Width, i / tile.Width])
            .Where(color => color.Key.A > 0)
            .MaxBy(color => color.Value).Key;
    }

    private void WaitForQuitQuestion() => WaitForButton(Skins.Primary, places[ControlNames.Confirm]);

    private void WaitForButton(string skin, Vector2Int place, int reach = 20)
    {
        var button = ContentLibrary.Shipped.Sprites.Get($"{skin}/normal");
        var face = button[button.Width / 2, button.Height / 2];
        _player.WaitUntil($"a button is at {place}", picture => picture.Share(Around(place, reach), face) > 0.2f);
    }

    private void WaitForHud() => _player.WaitForIcon("icon/menu", places[ControlNames.Menu]);

    private void OpenLandscapeTab()
    {
        WaitForHud();
        _player.Click(places[EToolCategory.Landscape]);
    }

    private Screenshot Paint(EToolType tool, Color32 ground)
    {
        _player.WaitForIcon($"tool/{tool}", places[tool]);
        _player.Click(places[tool]);
        _player.Click(Spot);
        return _player.WaitUntil($"{tool} is painted", picture => picture.Share(Around(Spot, 30), ground) > 0.6f);
    }

    /// <summary>
    /// Matches the ground around a place with the picture from before the move, not with the first one: clouds drift
    /// and palms sprout on fresh sand, so on a slow machine the first picture matched less with every step. A picture
    /// one step old is nearly alike, and a miss of one pixel matches hardly any edge.
    /// </summary>
    private Screenshot WaitForGroundMoved(Screenshot before, Vector2Int from, Vector2Int to) =>
        _player.WaitUntil($"the ground at {from} moved to {to}", picture => before.Likeness(picture, Around(from, 120), to - from) > 0.5f);
}
