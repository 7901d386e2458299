using System.Runtime.InteropServices;
using Islewright.Engine.Hosting;
using Islewright.Engine.Mathematics;

namespace Islewright.Desktop.Windowing;

/// <summary>What differs between desktops before there is a window.</summary>
internal static class Display
{
    /// <summary>The largest display on which the window starts at <see cref="Screen.StartSize"/>.</summary>
    private static readonly Vector2Int Ordinary = new(1920, 1080);

    /// <summary>Must come before anything else starts SDL's video.</summary>
    public static void ChooseDriverOptions()
    {
        // Windows would otherwise stretch and blur the picture on a dense display. Sizes and pointers stay in real pixels.
        if (OperatingSystem.IsWindows())
            Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Trying Wayland where there is none makes its library print an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
    }

    /// <summary>Whether a window would be seen. Without a display SDL falls back to a driver that shows nothing.</summary>
    public static bool IsAvailable()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return true;
        if (Sdl.InitSubSystem(Sdl.VideoSubsystem) != 0)
            return false;

        var driver = Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver());
        Sdl.QuitSubSystem(Sdl.VideoSubsystem);
        return driver is not ("offscreen" or "dummy");
    }

    /// <summary>Grows with a dense display, on which the window and its controls would be tiny.</summary>
    public static Vector2Int StartSizeOn(Vector2Int display)
    {
        var scale = MathF.Max(MathF.Min((float)display.X / Ordinary.X, (float)display.Y / Ordinary.Y), 1f);
        return new Vector2Int(Maths.RoundToInt(Screen.StartSize.X * scale), Maths.RoundToInt(Screen.StartSize.Y * scale));
    }

    /// <summary>Windows gives a windowed program no console, so there a failed start would pass without a word.</summary>
    public static void ShowFailureWithoutConsole(string message)
    {
        if (OperatingSystem.IsWindows())
            Sdl.ShowMessageBox(Sdl.ErrorBox, DesktopHost.Title, message, window: 0);
    }
}
