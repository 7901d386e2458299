using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Islewright.Engine.Logging;

namespace Islewright.Engine.Storage;

/// <summary>
/// Reads a small file of the player's settings. One that cannot be read or understood costs the player only those
/// settings: it is set aside as NAME.damaged, where it can still be looked at, the log says so, and the caller goes on
/// with its defaults, which its next save writes.
/// </summary>
public static class SettingsFile
{
    public const string DamagedSuffix = ".damaged";

    /// <summary>False for a file that is missing, unreadable or damaged.</summary>
    /// <param name="parse">Throws a <see cref="JsonException"/> for a text that it cannot take.</param>
    /// <param name="owner">Names the reader in the log.</param>
    public static bool TryRead<T>(string path, Func<string, T> parse, string owner, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        string text;
        try
        {
            if (!File.Exists(path))
                return false;

            text = File.ReadAllText(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SetAside(path, owner, "cannot be read", error.Message);
            return false;
        }

        try
        {
            value = parse(text);
            return true;
        }
        catch (JsonException error)
        {
            SetAside(path, owner, "is damaged", error.Message);
            return false;
        }
    }

    private static void SetAside(string path, string owner, string fault, string reason)
    {
        var name = Path.GetFileName(path);
        try
        {
            File.Move(path, path + DamagedSuffix, overwrite: true);
            Log.Warning($"[{owner}] {name} {fault}, so it was set aside as {name}{DamagedSuffix} and the defaults are used: {reason}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[{owner}] {name} {fault}, so the defaults are used: {reason}; nor can it be set aside: {error.Message}");
        }
    }
}
