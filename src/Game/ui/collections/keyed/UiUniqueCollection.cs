namespace Islewright.Ui.Collections;

public class UiUniqueCollection<TKey, TView>
    : UiUniqueCollectionBase<TKey, TView>, IUiCollection<TKey, TView>
    where TKey : notnull
    where TView : class, IUniqueView<TKey>, IParametrizedView<TKey>
{
    public TView Create(TKey key) => Produce(view => view.Parametrize(key));
}

public class UiUniqueCollection<TKey, T1, TView>
    : UiUniqueCollectionBase<TKey, TView>, IUiCollection<TKey, T1, TView>
    where TKey : notnull
    where TView : class, IUniqueView<TKey>, IParametrizedView<TKey, T1>
{
    public TView Create(TKey key, T1 p1) => Produce(view => view.Parametrize(key, p1));
}

public class UiUniqueCollection<TKey, T1, T2, TView>
    : UiUniqueCollectionBase<TKey, TView>, IUiCollection<TKey, T1, T2, TView>
    where TKey : notnull
    where TView : class, IUniqueView<TKey>, IParametrizedView<TKey, T1, T2>
{
    public TView Create(TKey key, T1 p1, T2 p2) => Produce(view => view.Parametrize(key, p1, p2));
}

public class UiUniqueCollection<TKey, T1, T2, T3, TView>
    : UiUniqueCollectionBase<TKey, TView>, IUiCollection<TKey, T1, T2, T3, TView>
    where TKey : notnull
    where TView : class, IUniqueView<TKey>, IParametrizedView<TKey, T1, T2, T3>
{
    public TView Create(TKey key, T1 p1, T2 p2, T3 p3) => Produce(view => view.Parametrize(key, p1, p2, p3));
}

public class UiUniqueCollection<TKey, T1, T2, T3, T4, TView>
    : UiUniqueCollectionBase<TKey, TView>, IUiCollection<TKey, T1, T2, T3, T4, TView>
    where TKey : notnull
    where TView : class, IUniqueView<TKey>, IParametrizedView<TKey, T1, T2, T3, T4>
{
    public TView Create(TKey key, T1 p1, T2 p2, T3 p3, T4 p4) =>
        Produce(view => view.Parametrize(key, p1, p2, p3, p4));
}

public class UiUniqueCollection<TKey, T1, T2, T3, T4, T5, TView>
    : UiUniqueCollectionBase<TKey, TView>, IUiCollection<TKey, T1, T2, T3, T4, T5, TView>
    where TKey : notnull
    where TView : class, IUniqueView<TKey>, IParametrizedView<TKey, T1, T2, T3, T4, T5>
{
    public TView Create(TKey key, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5) =>
        Produce(view => view.Parametrize(key, p1, p2, p3, p4, p5));
}

public class UiUniqueCollection<TKey, T1, T2, T3, T4, T5, T6, TView>
    : UiUniqueCollectionBase<TKey, TView>, IUiCollection<TKey, T1, T2, T3, T4, T5, T6, TView>
    where TKey : notnull
    where TView : class, IUniqueView<TKey>, IParametrizedView<TKey, T1, T2, T3, T4, T5, T6>
{
    public TView Create(TKey key, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6) =>
        Produce(view => view.Parametrize(key, p1, p2, p3, p4, p5, p6));
}
