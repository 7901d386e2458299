namespace Islewright.Ui.Collections;

public interface IUiCollection<out TView>
    : IUiFactory<TView>, IUiCollectionBase<TView>;

public interface IUiCollection<in T1, out TView>
    : IUiFactory<T1, TView>, IUiCollectionBase<TView>;

public interface IUiCollection<in T1, in T2, out TView>
    : IUiFactory<T1, T2, TView>, IUiCollectionBase<TView>;

public interface IUiCollection<in T1, in T2, in T3, out TView>
    : IUiFactory<T1, T2, T3, TView>, IUiCollectionBase<TView>;

public interface IUiCollection<in T1, in T2, in T3, in T4, out TView>
    : IUiFactory<T1, T2, T3, T4, TView>, IUiCollectionBase<TView>;

public interface IUiCollection<in T1, in T2, in T3, in T4, in T5, out TView>
    : IUiFactory<T1, T2, T3, T4, T5, TView>, IUiCollectionBase<TView>;

public interface IUiCollection<in T1, in T2, in T3, in T4, in T5, in T6, out TView>
    : IUiFactory<T1, T2, T3, T4, T5, T6, TView>, IUiCollectionBase<TView>;

public interface IUiCollection<in T1, in T2, in T3, in T4, in T5, in T6, in T7, out TView>
    : IUiFactory<T1, T2, T3, T4, T5, T6, T7, TView>, IUiCollectionBase<TView>;
