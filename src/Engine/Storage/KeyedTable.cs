using System.Runtime.CompilerServices;

namespace Islewright.Engine.Storage;

/// <summary>
/// A table of content with one record for each of its keys, found by the key's value without a search. The records come
/// in the order of the keys, by default every member of the enum, as <see cref="ContentTables.OnePerKey"/> returns them.
/// </summary>
public abstract class KeyedTable<TKey, TRecord> where TKey : struct, Enum
{
    private readonly IReadOnlyList<TRecord> _records;

    // One past the position of each key's record, by the key's value; 0 where a value is no key.
    private readonly int[] _slots;
    private readonly int _lowest;

    protected KeyedTable(IReadOnlyList<TRecord> records, TKey[]? keys = null)
    {
        keys ??= Enum.GetValues<TKey>();
        if (records.Count != keys.Length)
            throw new ArgumentException($"[{GetType().Name}] {records.Count} records for {keys.Length} keys", nameof(records));

        _records = records;
        _lowest = keys.Length == 0 ? 0 : keys.Min(ValueOf);
        _slots = new int[keys.Length == 0 ? 0 : keys.Max(ValueOf) - _lowest + 1];
        // Backwards, so that of two records for one key the first holds.
        for (var i = keys.Length - 1; i >= 0; i--)
            _slots[ValueOf(keys[i]) - _lowest] = i + 1;
    }

    /// <summary>For a table that may leave keys out, or hold two records for one.</summary>
    protected KeyedTable(IReadOnlyList<TRecord> records, Func<TRecord, TKey> keyOf)
        : this(records, [.. records.Select(keyOf)])
    {
    }

    /// <summary>In the order in which they were given.</summary>
    protected IReadOnlyList<TRecord> Records => _records;

    protected TRecord this[TKey key]
    {
        get
        {
            var slot = (uint)(ValueOf(key) - _lowest);
            return slot < (uint)_slots.Length && _slots[slot] > 0
                ? _records[_slots[slot] - 1]
                : throw new KeyNotFoundException($"[{GetType().Name}] No record for {key}");
        }
    }

    protected static TRecord[] Read(ContentLibrary content, string file, Func<TRecord, TKey> keyOf, TKey[]? keys = null) =>
        content.Read<TRecord[]>(file).OnePerKey(file, keyOf, keys);

    // The enums of the game are ints, or unsigned below that, so their bits are their values.
    private static int ValueOf(TKey key) => Unsafe.SizeOf<TKey>() switch
    {
        1 => Unsafe.As<TKey, byte>(ref key),
        2 => Unsafe.As<TKey, ushort>(ref key),
        _ => Unsafe.As<TKey, int>(ref key),
    };
}
