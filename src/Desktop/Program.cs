using Islewright.Desktop;
using Islewright.Desktop.Graphics;
using Islewright.Desktop.Windowing;
using Islewright.Engine.Logging;
using Islewright.Engine.Storage;
using Microsoft.Xna.Framework.Graphics;

if (!Display.IsAvailable())
{
    Console.Error.WriteLine($"{DesktopHost.Title} needs a display, and none was found.");
    return 1;
}

NativeHeap.KeepFreedMemory();
try
{
    var dataFolder = DataFolder.OfUser(DesktopHost.Title);
    using var log = new LogFile(dataFolder.PathOf(LogFile.Name), Console.Error);
    using var host = new DesktopHost(dataFolder);
    return host.Play();
}
catch (Exception error) when (error is IOException or UnauthorizedAccessException or NoSuitableGraphicsDeviceException)
{
    Console.Error.WriteLine($"{DesktopHost.Title} cannot start: {error.Message}");
    return 1;
}
