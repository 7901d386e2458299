using Islewright.Ui.Framework;

namespace Islewright.Ui.Collections;

public class UiPooledCollection<TView>
    : UiPooledCollectionBase<TView>, IUiCollection<TView>
    where TView : class, IUiView
{
    public TView Create() => Produce();
}

public class UiPooledCollection<T1, TView>
    : UiPooledCollectionBase<TView>, IUiCollection<T1, TView>
    where TView : class, IParametrizedView<T1>
{
    public TView Create(T1 p1) => Produce(view => view.Parametrize(p1));
}

public class UiPooledCollection<T1, T2, TView>
    : UiPooledCollectionBase<TView>, IUiCollection<T1, T2, TView>
    where TView : class, IParametrizedView<T1, T2>
{
    public TView Create(T1 p1, T2 p2) => Produce(view => view.Parametrize(p1, p2));
}

public class UiPooledCollection<T1, T2, T3, TView>
    : UiPooledCollectionBase<TView>, IUiCollection<T1, T2, T3, TView>
    where TView : class, IParametrizedView<T1, T2, T3>
{
    public TView Create(T1 p1, T2 p2, T3 p3) => Produce(view => view.Parametrize(p1, p2, p3));
}

public class UiPooledCollection<T1, T2, T3, T4, TView>
    : UiPooledCollectionBase<TView>, IUiCollection<T1, T2, T3, T4, TView>
    where TView : class, IParametrizedView<T1, T2, T3, T4>
{
    public TView Create(T1 p1, T2 p2, T3 p3, T4 p4) => Produce(view => view.Parametrize(p1, p2, p3, p4));
}

public class UiPooledCollection<T1, T2, T3, T4, T5, TView>
    : UiPooledCollectionBase<TView>, IUiCollection<T1, T2, T3, T4, T5, TView>
    where TView : class, IParametrizedView<T1, T2, T3, T4, T5>
{
    public TView Create(T1 p1, T2 p2, T3 p3, T4 p4, T5 p5) =>
        Produce(view => view.Parametrize(p1, p2, p3, p4, p5));
}

public class UiPooledCollection<T1, T2, T3, T4, T5, T6, TView>
    : UiPooledCollectionBase<TView>, IUiCollection<T1, T2, T3, T4, T5, T6, TView>
    where TView : class, IParametrizedView<T1, T2, T3, T4, T5, T6>
{
    public TView Create(T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6) =>
        Produce(view => view.Parametrize(p1, p2, p3, p4, p5, p6));
}

public class UiPooledCollection<T1, T2, T3, T4, T5, T6, T7, TView>
    : UiPooledCollectionBase<TView>, IUiCollection<T1, T2, T3, T4, T5, T6, T7, TView>
    where TView : class, IParametrizedView<T1, T2, T3, T4, T5, T6, T7>
{
    public TView Create(T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7) =>
        Produce(view => view.Parametrize(p1, p2, p3, p4, p5, p6, p7));
}
