/*
 * Finds views from a given list by key. The dictionary stays empty until OnCreate fills it, so
 * lookups made earlier find nothing. Remove destroys the view and takes it out of both the list
 * and the dictionary.
 */
using System.Collections;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Ui.Collections.Keyed;

/// <summary>Views that the layout has placed by hand, found by their keys.</summary>
public class UiUniqueStaticCollection<TKey, TView>(List<TView> views) : UiBehaviour, IUiUniqueCollectionBase<TKey, TView>
    where TKey : notnull
    where TView : IUniqueView<TKey>
{
    private Dictionary<TKey, TView> _byKey = [];

    public int Count => _byKey.Count;

    public TView this[TKey key] => _byKey[key];

    public bool Contains(TKey key) => _byKey.ContainsKey(key);

    public void Remove(TKey key)
    {
        _byKey[key].Destroy();
        // The view is looked up through the dictionary, so its entry there has to go last.
        views.Remove(_byKey[key]);
        _byKey.Remove(key);
    }

    public void Clear()
    {
        // The keys are copied first, because Remove changes the dictionary they come from.
        foreach (var key in _byKey.Keys.ToArray())
            Remove(key);
    }

    public IEnumerator<TView> GetEnumerator() => _byKey.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Two views with the same key make ToDictionary throw.
    /// </summary>
    protected override void OnCreate() => _byKey = views.ToDictionary(view => view.Key);
}
