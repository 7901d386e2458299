using System.Text.Json;
using Islewright.Engine.Storage;

namespace Islewright.Persistence.Storage;

/// <summary>
/// A small JSON settings file. One that is missing or unreadable loads as the zero record; the latter is deleted.
/// </summary>
public class LocalStorageDao<T>(DataFolder folder, string filename) : IDao<T> where T : struct
{
    public string GetPath() => folder.PathOf(filename);

    public bool Exists() => File.Exists(GetPath());

    public void Save(T record) => FileUtils.WriteAllText(GetPath(), Json.Serialize(record));

    public T Load()
    {
        if (!Exists())
            return default;

        try
        {
            return Json.DeserializeComplete<T>(File.ReadAllText(GetPath()));
        }
        catch (JsonException error)
        {
            Log.Error($"[{GetType().Name}] {error.Message} {error.StackTrace}");
            Remove();
            return default;
        }
    }

    public void Remove() => FileUtils.DeleteFile(GetPath());
}
