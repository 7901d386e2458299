namespace Islewright.Ui.Collections.Keyed;

/// <summary>One view a key, destroyed when it is removed. A missing or repeated key is an error.</summary>
public abstract class UiUniqueCollectionBase<TKey, TView> : UiCollectionBase<TView>, IUiUniqueCollectionBase<TKey, TView>
    where TKey : notnull
    where TView : class, IUniqueView<TKey>
{
    public override int Count => Views.Count;

    protected OrderedDictionary<TKey, TView> Views { get; } = [];

    public virtual TView? this[TKey key] => Views[key];

    public bool Contains(TKey key) => Views.ContainsKey(key);

    public void Remove(TKey key)
    {
        Views[key].Destroy();
        Views.Remove(key);
    }

    public override void Clear()
    {
        foreach (var view in Views.Values)
            view.Destroy();
        Views.Clear();
    }

    public override IEnumerator<TView> GetEnumerator() => Views.Values.GetEnumerator();

    protected override void Keep(TView view) => Views.Add(view.Key, view);
}

/// <summary>Promises insertion order, and answers a missing key with nothing.</summary>
public abstract class UiUniqueOrderedCollectionBase<TKey, TView> : UiUniqueCollectionBase<TKey, TView>
    where TKey : notnull
    where TView : class, IUniqueView<TKey>
{
    public override TView? this[TKey key] => Views.GetValueOrDefault(key);
}
