/*
 * Starts the game and turns failures into a message and exit code 1. Driver hints come first,
 * because checking for a display already starts SDL's video.
 */
using Islewright.Desktop;
using Islewright.Desktop.Graphics;
using Islewright.Desktop.Windowing;
using Islewright.Engine.Logging;
using Islewright.Engine.Storage;
using Microsoft.Xna.Framework.Graphics;

Display.ChooseDriverOptions();
if (!Display.IsAvailable())
    return Fail("needs a display, and none was found.", Console.Error.WriteLine);

NativeHeap.KeepFreedMemory();
try
{
    var dataFolder = DataFolder.OfUser(DesktopHost.Title);
    using var log = new LogFile(dataFolder.PathOf(LogFile.Name), Console.Error, TimeProvider.System);
    using var host = new DesktopHost(dataFolder, log);
    // Fail runs before the log is disposed, so bad content still reaches it.
    return host.Play() is { } badContent ? Fail($"cannot start: {badContent.Message}", Log.Error) : 0;
}
catch (Exception error) when (
    error is IOException or UnauthorizedAccessException or NoSuitableGraphicsDeviceException or NotSupportedException)
{
    // By now the log is closed or was never opened, hence the console.
    return Fail($"cannot start: {error.Message}", Console.Error.WriteLine);
}

static int Fail(string reason, Action<string> write)
{
    var message = $"{DesktopHost.Title} {reason}";
    write(message);
    Display.ShowFailureWithoutConsole(message);
    return 1;
}
