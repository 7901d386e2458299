/*
 * Offers a ready-made list of views through the list contract. Remove and RemoveAt destroy a view
 * as well as dropping it, while Clear only empties the list.
 */
using System.Collections;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Ui.Collections.List;

/// <summary>Views that the layout has placed by hand.</summary>
public class UiStaticCollection<TView> : UiBehaviour, IUiListCollectionBase<TView> where TView : IUiView
{
    /// <summary>
    /// The list is used as it was given, not copied, so removals and Clear also show to anyone else
    /// who holds it.
    /// </summary>
    public required List<TView> Views { get; init; }

    public int Count => Views.Count;

    public TView this[int index] => Views[index];

    /// <summary>
    /// A view that is not in the list gives index -1, which makes RemoveAt throw.
    /// </summary>
    public void Remove(TView view) => RemoveAt(Views.IndexOf(view));

    public void RemoveAt(int index)
    {
        Views[index].Destroy();
        Views.RemoveAt(index);
    }

    /// <summary>Forgets the views and leaves them on screen.</summary>
    public void Clear() => Views.Clear();

    public IEnumerator<TView> GetEnumerator() => Views.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
