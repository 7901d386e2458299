/*
 * Starts the whole game on a temporary data folder holding one bad settings file, then checks what
 * the game did with the file and what it logged. Start runs a headless host on that folder, Keep
 * gathers the warnings from the log, and IsInEffect tells whether the stored value reached the
 * game. The file has to be written before Start. One theory covers files that cannot be parsed or
 * opened, the other covers well-formed files with unacceptable values.
 */
using Islewright.Engine.Hosting;
using Islewright.Engine.Storage;
using Islewright.Runtime.Startup;
using Islewright.Services.Audio;
using Islewright.Ui.Hud.Tools;
using Localization;
using Localization.Interfaces;

namespace Islewright.Scenarios.Persistence;

/// <summary>A settings file that the game cannot use costs the player those settings only, and the log says so.</summary>
public sealed class SettingsFileScenarios : IDisposable
{
    private readonly DataFolder _folder = DataFolder.Temporary();
    private readonly List<string> _warnings = [];

    public SettingsFileScenarios() => Log.Written += Keep;

    public void Dispose()
    {
        // Log outlives the test, so the handler is taken off before the folder goes.
        Log.Written -= Keep;
        Directory.Delete(_folder.Path, recursive: true);
    }

    [Theory]
    [InlineData("audio_settings", """{"masterVolume":0.3}""", false)]
    [InlineData("audio_settings", """{"masterVolume":0.3}""", true)]
    [InlineData("language_settings", """{"language":15}""", false)]
    [InlineData("language_settings", """{"language":15}""", true)]
    [InlineData("preferences.json", """{"ints":{"probe":1},"floats":{},"strings":{}}""", false)]
    [InlineData("preferences.json", """{"ints":{"probe":1},"floats":{},"strings":{}}""", true)]
    public void Unusable_settings_file_is_set_aside_said_and_the_game_starts_with_the_defaults(
        string file, string stored, bool isUnreadable)
    {
        // Root reads a file of mode 000, so an unreadable one is held open unshared, which refuses every other open.
        var kept = isUnreadable ? stored : stored[..^1];
        // Dropping the last character removes the closing brace: {"masterVolume":0.3} becomes
        // {"masterVolume":0.3, which is no longer JSON.
        File.WriteAllText(_folder.PathOf(file), kept);
        // A using statement accepts null and then disposes nothing. The lock lasts through the
        // start and ends before the set-aside file is read below.
        using (isUnreadable ? new FileStream(_folder.PathOf(file), FileMode.Open, FileAccess.ReadWrite, FileShare.None) : null)
        {
            using var host = Start();

            Assert.False(IsInEffect(host.Stage, file));
        }

        Assert.Equal(kept, File.ReadAllText(_folder.PathOf(file + ".damaged")));
        Assert.Contains(_warnings, line => line.Contains($"{file} {(isUnreadable ? "cannot be read" : "is damaged")}")
            && line.Contains($"set aside as {file}.damaged"));
    }

    [Theory]
    [InlineData("audio_settings", """{"masterVolume":-5}""", "-5")]
    [InlineData("audio_settings", """{"masterVolume":1e30}""", "1E+30")]
    [InlineData("language_settings", """{"language":999}""", "999")]
    [InlineData("language_settings", """{"language":0}""", "Afrikaans")]
    public void Stored_value_out_of_range_is_replaced_and_said(string file, string stored, string value)
    {
        File.WriteAllText(_folder.PathOf(file), stored);

        using var host = Start();

        // The file must have been rewritten, so the refused value does not come back at the next
        // start. The warning prints the value as parsed: 1e30 appears as 1E+30, and language 0 by
        // its enum name.
        Assert.NotEqual(stored, File.ReadAllText(_folder.PathOf(file)));
        Assert.Contains(_warnings, line => line.Contains($"{file} holds {value}"));
    }

    private static bool IsInEffect(Stage stage, string file)
    {
        var game = GameApplication.GameScope(stage);
        // Looks for the value that the first theory stored, so false means that the game did not
        // take it over.
        return file switch
        {
            "audio_settings" => game.Resolve<IAudioService>().Setting.MasterVolume == 0.3f,
            "language_settings" => game.Resolve<ILocalizationLanguage>().CurrentLanguage == Language.German,
            _ => stage.Preferences.HasKey("probe"),
        };
    }

    /// <summary>
    /// The caller owns the host and must dispose it. A visible tool panel after one second is the
    /// proof that the game came up despite the bad file.
    /// </summary>
    private HeadlessHost Start()
    {
        var host = new HeadlessHost(dataFolder: _folder);
        GameApplication.Start(host.Stage);
        host.Run(seconds: 1f);
        Assert.True(GameApplication.GameScope(host.Stage).Resolve<ToolPanelView>().IsShow);
        return host;
    }

    private void Keep(LogEntry entry)
    {
        if (entry.Type == LogType.Warning)
            _warnings.Add(entry.Message);
    }
}
