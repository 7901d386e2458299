using Islewright.Ui.Framework.Windows;


namespace Islewright.Ui.Collections;

/// <summary>A view that takes its data when a collection hands it out.</summary>
public interface IParametrizedView<in T1> : IUiView
{
    void Parametrize(T1 p1);
}
