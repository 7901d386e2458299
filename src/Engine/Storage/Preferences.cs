/*
 * Holds ints, floats and strings in three dictionaries that are read from one file at construction
 * and changed in memory. Setters and deletions only mark the values as changed; Save has to be
 * called to write them. A file that is missing or damaged leaves the dictionaries empty, so the
 * getters return the caller's defaults.
 */
using System.Text.Json;

namespace Islewright.Engine.Storage;

/// <summary>Small values by key, kept in one file. A key that holds another type reads as missing.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>
    /// With these options a file that lacks one of the three dictionaries, or holds null for it,
    /// fails to parse and is treated as damaged.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly DataFolder _folder;
    private readonly Values _values;
    private bool _isChanged;

    public Preferences(DataFolder folder)
    {
        _folder = folder;
        _values = SettingsFile.TryRead(folder.PathOf(FileName), Parse, nameof(Preferences), out var values)
            ? values
            : new Values([], [], []);
    }

    public int GetInt(string key, int defaultValue = 0) => _values.Ints.GetValueOrDefault(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => _values.Floats.GetValueOrDefault(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => _values.Strings.GetValueOrDefault(key) ?? defaultValue;

    public void SetInt(string key, int value) => Set(_values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(_values.Floats, key, value);

    public void SetString(string key, string value) => Set(_values.Strings, key, value);

    public bool HasKey(string key) =>
        _values.Ints.ContainsKey(key) || _values.Floats.ContainsKey(key) || _values.Strings.ContainsKey(key);

    /// <summary>
    /// The single | runs all three removals, where || would stop at the first that succeeds. The
    /// flag stays as it was if the key is nowhere.
    /// </summary>
    public void DeleteKey(string key) =>
        _isChanged |= _values.Ints.Remove(key) | _values.Floats.Remove(key) | _values.Strings.Remove(key);

    public void DeleteAll()
    {
        _values.Ints.Clear();
        _values.Floats.Clear();
        _values.Strings.Clear();
        _isChanged = true;
    }

    public void Save()
    {
        if (!_isChanged)
            return;

        // The flag is cleared only after the write returns, so a write that throws leaves the
        // changes pending for the next Save.
        AtomicFile.Write(_folder.PathOf(FileName), stream => JsonSerializer.Serialize(stream, _values, Format));
        _isChanged = false;
    }

    /// <summary>
    /// A JsonException is what SettingsFile.TryRead takes as damage, so a file holding just null is
    /// set aside too.
    /// </summary>
    private static Values Parse(string text) =>
        JsonSerializer.Deserialize<Values>(text, Format) ?? throw new JsonException("It is empty.");

    private void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // Removing the key from all three dictionaries first keeps it under one type: after
        // SetInt("volume", 3) and SetFloat("volume", 0.5f), GetInt("volume") gives 0.
        DeleteKey(key);
        values[key] = value;
        _isChanged = true;
    }

    private sealed record Values(
        Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings);
}
