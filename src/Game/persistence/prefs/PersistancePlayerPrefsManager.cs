/*
 * Passes preferences through to the engine's store, which does the keeping and the saving. Longs
 * take a detour through the string methods, so a key written by SetLong holds text and has to be
 * read back with GetLong.
 */
using System.Globalization;
using Islewright.Engine.Storage;

namespace Islewright.Persistence.Prefs;

public sealed class PersistancePlayerPrefsManager(Preferences preferences) : IPlayerPrefsManager
{
    public int GetInt(string key) => preferences.GetInt(key);
    public int GetInt(string key, int defaultValue) => preferences.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => preferences.SetInt(key, value);

    // The store has no 64-bit values, so they are kept as decimal text.
    public long GetLong(string key) => long.Parse(GetString(key), CultureInfo.InvariantCulture);
    /// <summary>
    /// The default covers an absent key only: a key that holds text which is no whole number still
    /// throws FormatException from the parse.
    /// </summary>
    public long GetLong(string key, long defaultValue) => HasKey(key) ? GetLong(key) : defaultValue;
    /// <summary>
    /// Writing and parsing both use the invariant culture, so the text does not depend on the
    /// player's locale.
    /// </summary>
    public void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public float GetFloat(string key) => preferences.GetFloat(key);
    public float GetFloat(string key, float defaultValue) => preferences.GetFloat(key, defaultValue);
    public void SetFloat(string key, float value) => preferences.SetFloat(key, value);

    public string GetString(string key) => preferences.GetString(key);
    public string GetString(string key, string defaultValue) => preferences.GetString(key, defaultValue);
    public void SetString(string key, string value) => preferences.SetString(key, value);

    public bool HasKey(string key) => preferences.HasKey(key);
    public void DeleteKey(string key) => preferences.DeleteKey(key);
    public void DeleteAll() => preferences.DeleteAll();
    public void Save() => preferences.Save();
}
