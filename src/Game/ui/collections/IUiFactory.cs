namespace Islewright.Ui.Collections;

public interface IUiFactory<out TView>
{
    TView Create();
}

public interface IUiFactory<in T1, out TView>
{
    TView Create(T1 p1);
}

public interface IUiFactory<in T1, in T2, out TView>
{
    TView Create(T1 p1, T2 p2);
}

public interface IUiFactory<in T1, in T2, in T3, out TView>
{
    TView Create(T1 p1, T2 p2, T3 p3);
}

public interface IUiFactory<in T1, in T2, in T3, in T4, out TView>
{
    TView Create(T1 p1, T2 p2, T3 p3, T4 p4);
}

public interface IUiFactory<in T1, in T2, in T3, in T4, in T5, out TView>
{
    TView Create(T1 p1, T2 p2, T3 p3, T4 p4, T5 p5);
}

public interface IUiFactory<in T1, in T2, in T3, in T4, in T5, in T6, out TView>
{
    TView Create(T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6);
}

public interface IUiFactory<in T1, in T2, in T3, in T4, in T5, in T6, in T7, out TView>
{
    TView Create(T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7);
}
