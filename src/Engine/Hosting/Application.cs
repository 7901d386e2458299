using System.Globalization;
using Islewright.Engine.Logging;

namespace Islewright.Engine.Hosting;

/// <summary>The running program as the game sees it. The host fills in what only it can know or do.</summary>
public sealed class Application
{
    /// <summary>Raised with a web address that the player's browser should show.</summary>
    public event Action<Uri>? UrlOpened;

    public string Version { get; set; } = "0.0.0";
    public CultureInfo SystemCulture { get; init; } = CultureInfo.InvariantCulture;
    public Device Device { get; } = new();
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Set once the game asks to end; the host stops after the frame.</summary>
    public bool IsQuitting { get; private set; }

    public void Quit() => IsQuitting = true;

    /// <summary>
    /// Raised when the player closes the window, between frames. Whoever listens asks before quitting; with nobody
    /// listening, as before the game has a world to lose, it quits at once.
    /// </summary>
    public event Action? CloseRequested;

    public void RequestClose()
    {
        if (CloseRequested is { } ask)
            ask();
        else
            Quit();
    }

    /// <summary>Opens an http or https address. Any other kind could start a program, and is refused.</summary>
    public void OpenUrl(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            UrlOpened?.Invoke(uri);
        else
            Log.Warning($"[{nameof(Application)}] Not a web address: {url}");
    }
}
