using System.Diagnostics;
using Islewright.Engine.Storage;

namespace Islewright.Window.Tests.Harness;

/// <summary>The real executable, with a data folder of its own and no sound device.</summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("player-");
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="display">None starts the game where there is no display at all.</param>
    /// <param name="prepare">Fills the data folder before the start.</param>
    /// <param name="folder">That of the executable; by default the built game's.</param>
    public GameProcess(VirtualDisplay? display, Action<DataFolder>? prepare = null, string? folder = null)
    {
        DataFolder = new DataFolder(Path.Combine(_home.FullName, "Islewright"));
        prepare?.Invoke(DataFolder);
        _process = Process.Start(new ProcessStartInfo(Path.Combine(folder ?? BuiltFolder, "Islewright"))
        {
            RedirectStandardError = true,
            WorkingDirectory = _home.FullName,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = _home.FullName,
                ["ALSOFT_DRIVERS"] = "null",
                ["LC_ALL"] = "en_US.UTF-8",
            },
        })!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Every project builds into a folder of its own, and each configuration into one below that.</summary>
    public static string BuiltFolder =>
        Path.Combine(AppContext.BaseDirectory, "..", "..", "Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name);

    public DataFolder DataFolder { get; }
    public bool HasExited => _process.HasExited;

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result.Trim());
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _home.Delete(recursive: true);
    }
}
