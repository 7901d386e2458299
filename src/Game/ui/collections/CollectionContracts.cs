/*
 * Contracts for groups of views, split by what a caller may do with them. Each group can be
 * counted, walked and cleared, and the list, resizable, pooled and keyed forms build on that. None
 * of them can create a view, so collections of views placed by hand can implement them too.
 */
using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Collections;

public interface IUiCollectionBase<out TView> : IReadOnlyCollection<TView>
{
    void Clear();
}

public interface IUiListCollectionBase<TView> : IUiCollectionBase<TView>
{
    TView this[int index] { get; }

    void Remove(TView view);

    void RemoveAt(int index);
}

public interface IUiResizableListCollectionBase<TView> : IUiListCollectionBase<TView>
{
    void Resize(int size);
}

public interface IUiPooledCollectionBase<TView> : IUiCollectionBase<TView>
{
    /// <summary>Hides the view and keeps it for a later creation.</summary>
    void Despawn(TView view);
}

public interface IUiUniqueCollectionBase<in TKey, out TView> : IUiCollectionBase<TView>
{
    /// <summary>
    /// Implementations differ on a missing key: the ordered collection returns null, the others
    /// throw.
    /// </summary>
    TView? this[TKey key] { get; }

    void Remove(TKey key);

    bool Contains(TKey key);
}

public interface IUniqueView<out TKey> : IUiView
{
    TKey Key { get; }
}
