using System.Runtime.InteropServices;

namespace Islewright.Desktop.Windowing;

internal static class Display
{
    /// <summary>Whether a window would be seen. Without a display SDL falls back to a driver that shows nothing.</summary>
    public static bool IsAvailable()
    {
        if (Sdl.InitSubSystem(Sdl.VideoSubsystem) != 0)
            return false;

        var driver = Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver());
        Sdl.QuitSubSystem(Sdl.VideoSubsystem);
        return driver is not ("offscreen" or "dummy" or "evdev");
    }
}
