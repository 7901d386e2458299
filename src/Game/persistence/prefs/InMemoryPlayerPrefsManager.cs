/*
 * Keeps preferences in a dictionary that lives as long as the object, so nothing outlasts the run.
 * The typed getters share one generic lookup, while the setters box their value under the key and
 * replace whatever type was there before.
 */
namespace Islewright.Persistence.Prefs;

/// <summary>For runs without storage. Reading a key as another type than it holds is an invalid cast.</summary>
public sealed class InMemoryPlayerPrefsManager : IPlayerPrefsManager
{
    private readonly Dictionary<string, object> _values = [];

    public int GetInt(string key) => Get(key, 0);
    public int GetInt(string key, int defaultValue) => Get(key, defaultValue);
    public void SetInt(string key, int value) => _values[key] = value;

    public long GetLong(string key) => Get(key, 0L);
    public long GetLong(string key, long defaultValue) => Get(key, defaultValue);
    public void SetLong(string key, long value) => _values[key] = value;

    public float GetFloat(string key) => Get(key, 0f);
    public float GetFloat(string key, float defaultValue) => Get(key, defaultValue);
    public void SetFloat(string key, float value) => _values[key] = value;

    public string? GetString(string key) => Get<string?>(key, null);
    public string GetString(string key, string defaultValue) => Get(key, defaultValue);
    public void SetString(string key, string value) => _values[key] = value;

    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) => _values.Remove(key);
    public void DeleteAll() => _values.Clear();

    /// <summary>
    /// The dictionary is the only store, so there is nothing to flush.
    /// </summary>
    public void Save()
    {
    }

    /// <summary>
    /// Unboxing does not widen: after SetInt("a", 5), GetLong("a") throws InvalidCastException
    /// instead of returning 5. The default covers an absent key only.
    /// </summary>
    private T Get<T>(string key, T defaultValue) => _values.TryGetValue(key, out var value) ? (T)value : defaultValue;
}
