namespace Islewright.Engine.Storage;

/// <summary>The folder that holds what the player keeps: worlds, settings and the log.</summary>
public sealed class DataFolder(string path, bool isTemporary = false)
{
    /// <summary>The folder's path; asking for it creates the folder.</summary>
    public string Path => Directory.CreateDirectory(path).FullName;

    /// <summary>True for a folder made for one run, which no player's worlds can be in.</summary>
    public bool IsTemporary => isTemporary;

    public static DataFolder OfUser(string applicationName) => new(System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        applicationName));

    public static DataFolder Temporary() => new(Directory.CreateTempSubdirectory("game-data-").FullName, isTemporary: true);

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);
}
