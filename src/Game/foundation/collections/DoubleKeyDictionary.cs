/*
 * Keeps each element in two dictionaries, one for each key, so that either key finds it directly.
 * Add and Remove change both maps together, and removal by one key reads the other off the
 * element. An element's keys must therefore stay the same while it is stored.
 */
namespace Core.Utils;

/// <summary>Elements that can be found by either of two keys, both of which are read off the element.</summary>
public sealed class DoubleKeyDictionary<TKey1, TKey2, TElement>(
    Func<TElement, TKey1> key1Pointer, Func<TElement, TKey2> key2Pointer) where TKey1 : notnull where TKey2 : notnull
{
    private readonly Dictionary<TKey1, TElement> _elementsByKey1 = [];
    private readonly Dictionary<TKey2, TElement> _elementsByKey2 = [];

    /// <summary>A live view, in the order of the first key's map.</summary>
    public Dictionary<TKey1, TElement>.ValueCollection Values => _elementsByKey1.Values;

    public void Add(TElement element)
    {
        var key1 = key1Pointer(element);
        // A duplicate first key throws here, before anything is stored.
        _elementsByKey1.Add(key1, element);
        if (_elementsByKey2.TryAdd(key2Pointer(element), element))
            return;

        // The second key is taken, so the first entry is withdrawn to keep the maps in step before
        // the exception.
        _elementsByKey1.Remove(key1);
        throw new ArgumentException($"An element with the key {key2Pointer(element)} has already been added.", nameof(element));
    }

    public TElement Get(TKey1 key) => _elementsByKey1[key];

    public TElement Get(TKey2 key) => _elementsByKey2[key];

    public bool Contains(TKey1 key) => _elementsByKey1.ContainsKey(key);

    public bool Contains(TKey2 key) => _elementsByKey2.ContainsKey(key);

    /// <summary>
    /// An unknown key returns false and leaves the second map untouched.
    /// </summary>
    public bool Remove(TKey1 key) => _elementsByKey1.Remove(key, out var element) && _elementsByKey2.Remove(key2Pointer(element));

    public bool Remove(TKey2 key) => _elementsByKey2.Remove(key, out var element) && _elementsByKey1.Remove(key1Pointer(element));

    /// <summary>
    /// The element is disposed while both maps still hold it, and Remove then reads its other key,
    /// so that key must remain readable after Dispose.
    /// </summary>
    public bool RemoveAndDispose(TKey1 key)
    {
        (_elementsByKey1.GetValueOrDefault(key) as IDisposable)?.Dispose();
        return Remove(key);
    }

    public bool RemoveAndDispose(TKey2 key)
    {
        (_elementsByKey2.GetValueOrDefault(key) as IDisposable)?.Dispose();
        return Remove(key);
    }

    /// <summary>Forgets the elements without disposing them.</summary>
    public void Clear()
    {
        _elementsByKey1.Clear();
        _elementsByKey2.Clear();
    }
}
