using System.Text;
using Islewright.Engine.Storage;

namespace Islewright.Persistence.Storage;

public static class FileUtils
{
    /// <summary>Creates the folder if need be. False, with nothing written, for a path that names no folder.</summary>
    public static bool WriteAllText(string path, string text) =>
        CreateDirectory(path) && WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public static bool WriteAllBytes(string path, byte[] bytes)
    {
        AtomicFile.WriteAllBytes(path, bytes);
        return true;
    }

    /// <summary>Creates the folder that would hold a file at <paramref name="path"/>.</summary>
    public static bool CreateDirectory(string path)
    {
        if (Path.GetDirectoryName(path) is not { Length: > 0 } folder)
            return false;

        Directory.CreateDirectory(folder);
        return true;
    }

    public static bool DeleteFile(string path)
    {
        if (!File.Exists(path))
            return false;

        File.Delete(path);
        return true;
    }

    /// <summary>
    /// For a write whose failure loses nothing, such as storing again at the start what was just read: a full or
    /// write-protected disk is logged, and the game goes on with the values it holds.
    /// </summary>
    public static void WriteAtStart(Action write, string owner)
    {
        try
        {
            write();
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            Log.Warning($"[{owner}] Not stored: {error.Message}");
        }
    }

    /// <summary>Whether the disk is to blame, rather than the game.</summary>
    public static bool IsStorageFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));
}
