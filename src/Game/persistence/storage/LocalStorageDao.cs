using Islewright.Engine.Storage;

namespace Islewright.Persistence.Storage;

/// <summary>A small JSON file of the player's settings.</summary>
public interface ISettingsDao<T> : IDao<T> where T : struct
{
    string FileName { get; }

    /// <summary>The stored settings, or null when they are missing or unreadable.</summary>
    T? LoadOrNull();
}

/// <summary>
/// A small JSON settings file. One that is missing loads as the zero record, and so does one that cannot be read or
/// understood, which is set aside for the player and said in the log.
/// </summary>
public class LocalStorageDao<T>(DataFolder folder, string filename) : ISettingsDao<T> where T : struct
{
    public string FileName => filename;

    public string GetPath() => folder.PathOf(filename);

    public bool Exists() => File.Exists(GetPath());

    public void Save(T record) => FileUtils.WriteAllText(GetPath(), Json.Serialize(record));

    public T Load() => LoadOrNull() ?? default;

    public T? LoadOrNull() =>
        SettingsFile.TryRead(GetPath(), Json.DeserializeComplete<T>, GetType().Name, out var record) ? record : null;

    public void Remove() => FileUtils.DeleteFile(GetPath());
}
