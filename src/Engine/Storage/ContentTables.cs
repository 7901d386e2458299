namespace Islewright.Engine.Storage;

public static class ContentTables
{
    /// <summary>
    /// Puts a table's records in the order of <paramref name="keys"/>, by default every member of the enum,
    /// and refuses it unless each key has exactly one.
    /// </summary>
    public static TRecord[] OnePerKey<TRecord, TKey>(
        this TRecord[] records, string file, Func<TRecord, TKey> keyOf, TKey[]? keys = null) where TKey : struct, Enum
    {
        keys ??= Enum.GetValues<TKey>();
        var byKey = records.ToLookup(keyOf);
        ContentException.ThrowIfAny(keys.Union(records.Select(keyOf)).Select(key => !keys.Contains(key)
            ? new ContentException(file, $"{key}", "does not belong in this table")
            : byKey[key].Count() is var count and not 1
                ? new ContentException(file, $"{key}", $"needs exactly one record, but has {count}")
                : null).OfType<ContentException>());

        return Array.ConvertAll(keys, key => byKey[key].Single());
    }
}
