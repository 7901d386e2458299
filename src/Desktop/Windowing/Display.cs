using System.Runtime.InteropServices;

namespace Islewright.Desktop.Windowing;

internal static class Display
{
    /// <summary>Whether a window would be seen. Without a display SDL falls back to a driver that shows nothing.</summary>
    public static bool IsAvailable()
    {
        // Trying Wayland where there is none makes its library print an error of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        if (Sdl.InitSubSystem(Sdl.VideoSubsystem) != 0)
            return false;

        var driver = Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver());
        Sdl.QuitSubSystem(Sdl.VideoSubsystem);
        return driver is not ("offscreen" or "dummy");
    }
}
