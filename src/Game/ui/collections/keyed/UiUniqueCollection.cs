/*
 * Creates views whose only data is their key.
 */
namespace Islewright.Ui.Collections.Keyed;

public class UiUniqueCollection<TKey, TView>
    : UiUniqueCollectionBase<TKey, TView>, IUiCollection<TKey, TView>
    where TKey : notnull
    where TView : class, IUniqueView<TKey>, IParametrizedView<TKey>
{
    /// <summary>
    /// Parametrize runs before Keep files the view under view.Key, so the view must have taken its
    /// key by then.
    /// </summary>
    public TView Create(TKey key) => Produce(view => view.Parametrize(key));
}
