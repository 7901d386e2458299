using System.Diagnostics;
using System.Globalization;
using Islewright.Engine.Storage;
using Islewright.Persistence.Settings;

namespace Islewright.Window.Tests.Harness;

/// <summary>Somebody past the tutorial, with a mouse and a keyboard, in front of the real window.</summary>
public sealed class Player : IDisposable
{
    private const int IconReach = 27;

    private readonly VirtualDisplay _display = new();

    public Player() =>
        Game = new GameProcess(_display, folder => new TutorialDao(folder).Save(new TutorialDto(new Version(1, 3, 0))));

    public GameProcess Game { get; }

    /// <summary>The X identifier of the window with the game's title.</summary>
    public long Window => long.Parse(Drive("search --onlyvisible --name ^Islewright$"), CultureInfo.InvariantCulture);

    public string Drive(string arguments) => _display.Drive(arguments);

    /// <summary>Down and up follow each other far faster than frames do.</summary>
    public void Click(Vector2Int place) => Drive($"mousemove {place.X} {place.Y} click 1");

    public void CloseWindow() => CloseButton.Press(_display.Name, Window);

    /// <summary>What the screen shows now.</summary>
    public Screenshot Look() => _display.Capture();

    /// <summary>Watches the screen until it passes the test, and gives that picture.</summary>
    public Screenshot WaitUntil(string expectation, Func<Screenshot, bool> test)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < GameProcess.Patience && !Game.HasExited; Thread.Sleep(50))
        {
            if (_display.Capture() is var picture && test(picture))
                return picture;
        }

        throw new TimeoutException($"The window never showed that {expectation}. {(Game.HasExited ? Game.WaitForExit() : "")}");
    }

    /// <summary>Waits until every colour of the sprite can be seen around the place.</summary>
    public void WaitForIcon(string spriteName, Vector2Int place)
    {
        var sprite = ContentLibrary.Shipped.Sprites.Get(spriteName);
        var colors = Enumerable.Range(0, sprite.Width * sprite.Height)
            .Select(i => sprite[i % sprite.Width, i / sprite.Width])
            .Where(color => color.A == byte.MaxValue)
            .ToHashSet();
        var area = new RectInt(place.X, place.Y, 1, 1).Grown(IconReach);
        WaitUntil($"{spriteName} is at {place}", picture => colors.All(color => picture.Share(area, color) > 0f));
    }

    public void Dispose()
    {
        Game.Dispose();
        _display.Dispose();
    }
}
