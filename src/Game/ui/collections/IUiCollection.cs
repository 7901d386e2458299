/*
 * Joins creation to the collection contract, so that one reference can both make views and manage
 * them.
 */
namespace Islewright.Ui.Collections;

public interface IUiCollection<out TView>
    : IUiFactory<TView>, IUiCollectionBase<TView>;

public interface IUiCollection<in T1, out TView>
    : IUiFactory<T1, TView>, IUiCollectionBase<TView>;
