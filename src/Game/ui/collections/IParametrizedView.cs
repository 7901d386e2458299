using Islewright.Ui.Framework;

namespace Islewright.Ui.Collections;

/// <summary>A view that takes its data when a collection hands it out.</summary>
public interface IParametrizedView<in T1> : IUiView
{
    void Parametrize(T1 p1);
}

public interface IParametrizedView<in T1, in T2> : IUiView
{
    void Parametrize(T1 p1, T2 p2);
}

public interface IParametrizedView<in T1, in T2, in T3> : IUiView
{
    void Parametrize(T1 p1, T2 p2, T3 p3);
}

public interface IParametrizedView<in T1, in T2, in T3, in T4> : IUiView
{
    void Parametrize(T1 p1, T2 p2, T3 p3, T4 p4);
}

public interface IParametrizedView<in T1, in T2, in T3, in T4, in T5> : IUiView
{
    void Parametrize(T1 p1, T2 p2, T3 p3, T4 p4, T5 p5);
}

public interface IParametrizedView<in T1, in T2, in T3, in T4, in T5, in T6> : IUiView
{
    void Parametrize(T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6);
}

public interface IParametrizedView<in T1, in T2, in T3, in T4, in T5, in T6, in T7> : IUiView
{
    void Parametrize(T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, T6 p6, T7 p7);
}
