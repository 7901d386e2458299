/*
 * Holds the views that Produce passes to Keep, which adds each at the end. Removing one destroys
 * it and moves the later ones down by one index, so a stored index does not survive a removal.
 */
using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Collections.List;

/// <summary>Views in creation order, destroyed when they are removed.</summary>
public abstract class UiListCollectionBase<TView> : UiCollectionBase<TView>, IUiListCollectionBase<TView>
    where TView : class, IUiView
{
    private readonly List<TView> _views = [];

    public override int Count => _views.Count;

    public TView this[int index] => _views[index];

    /// <summary>
    /// IndexOf gives -1 for a view that is not in the list, and RemoveAt then throws.
    /// </summary>
    public void Remove(TView view) => RemoveAt(_views.IndexOf(view));

    public void RemoveAt(int index)
    {
        // The view is destroyed while the index still points to it; after the removal the index
        // means the next view.
        _views[index].Destroy();
        _views.RemoveAt(index);
    }

    public override void Clear()
    {
        _views.ForEach(view => view.Destroy());
        _views.Clear();
    }

    public override IEnumerator<TView> GetEnumerator() => _views.GetEnumerator();

    protected override void Keep(TView view) => _views.Add(view);
}
