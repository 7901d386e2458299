using System.Diagnostics;

namespace Islewright.Window.Tests.Harness;

/// <summary>An X server of the test's own, with its screen in a file.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("display-");
    private readonly Process _server;

    public VirtualDisplay()
    {
        // Without -noreset the server starts over whenever its last client leaves, and turns away the next.
        string[] arguments =
            ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", "1280x720x24", "-fbdir", _folder.FullName];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    public string Name { get; }

    public Screenshot Capture() => new(File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0")));

    /// <summary>Runs xdotool with these blank-separated arguments and gives what it printed.</summary>
    public string Drive(string arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        // Asked rather than killed, so that it takes its socket away with it.
        Process.Start("sh", ["-c", $"kill {_server.Id}"]).Dispose();
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
