/*
 * Wraps the library's generic ordered dictionary and forwards to it. Reading by key differs: an
 * absent key gives the default value instead of an exception, so a caller that must tell absence
 * from a stored default needs TryGetValue or ContainsKey. Untyped and Pairs are the same object
 * seen through its interfaces, so a change made by one route shows in the others.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Core.Utils.Collections;

/// <summary>A dictionary that keeps its entries in insertion order and answers an absent key with the default value.</summary>
public sealed class OrderedDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IDictionary where TKey : notnull
{
    private readonly System.Collections.Generic.OrderedDictionary<TKey, TValue> _privateDictionary;

    public OrderedDictionary() => _privateDictionary = [];

    public OrderedDictionary(IDictionary<TKey, TValue> dictionary) => _privateDictionary = new(dictionary);

    public int Count => _privateDictionary.Count;
    public bool IsReadOnly => false;

    /// <summary>A snapshot: later changes do not show in it.</summary>
    public ICollection<TKey> Keys => [.. _privateDictionary.Keys];

    /// <inheritdoc cref="Keys"/>
    public ICollection<TValue> Values => [.. _privateDictionary.Values];

    bool IDictionary.IsFixedSize => false;
    /// <summary>
    /// The library's own live view, unlike the typed Keys, which copies the keys at every read.
    /// </summary>
    ICollection IDictionary.Keys => Untyped.Keys;
    ICollection IDictionary.Values => Untyped.Values;
    bool ICollection.IsSynchronized => Untyped.IsSynchronized;
    object ICollection.SyncRoot => Untyped.SyncRoot;

    private IDictionary Untyped => _privateDictionary;
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => _privateDictionary;

    /// <summary>
    /// Setting a present key replaces its value in place, while a new key goes to the end.
    /// </summary>
    public TValue this[TKey key]
    {
        get => _privateDictionary.TryGetValue(key, out var value) ? value : default!;
        set => _privateDictionary[key] = value;
    }

    /// <summary>
    /// Goes by position, and one out of range throws. With int as the key type, a plain index binds
    /// here and not to the key.
    /// </summary>
    public TValue this[int index]
    {
        get => _privateDictionary.GetAt(index).Value;
        set => _privateDictionary.SetAt(index, value);
    }

    object? IDictionary.this[object key]
    {
        get => Untyped[key];
        set => Untyped[key] = value;
    }

    public void Add(TKey key, TValue value) => _privateDictionary.Add(key, value);

    public void Add(KeyValuePair<TKey, TValue> pair) => Pairs.Add(pair);

    public void Clear() => _privateDictionary.Clear();

    public bool Contains(KeyValuePair<TKey, TValue> pair) => Pairs.Contains(pair);

    public bool ContainsKey(TKey key) => _privateDictionary.ContainsKey(key);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    /// <summary>
    /// Later entries move down by one position, so the cost grows with the count and positions held
    /// elsewhere go stale.
    /// </summary>
    public bool Remove(TKey key) => _privateDictionary.Remove(key);

    public bool Remove(KeyValuePair<TKey, TValue> pair) => Pairs.Remove(pair);

    public void RemoveAt(int index) => _privateDictionary.RemoveAt(index);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _privateDictionary.TryGetValue(key, out value);

    /// <summary>
    /// As an iterator it starts at the first MoveNext, so changes made before that still show; a
    /// change during the loop throws.
    /// </summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        foreach (var pair in _privateDictionary)
            yield return pair;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    IDictionaryEnumerator IDictionary.GetEnumerator() => Untyped.GetEnumerator();

    void IDictionary.Add(object key, object? value) => Untyped.Add(key, value);

    bool IDictionary.Contains(object key) => Untyped.Contains(key);

    void IDictionary.Remove(object key) => Untyped.Remove(key);

    void ICollection.CopyTo(Array array, int index) => Untyped.CopyTo(array, index);
}
