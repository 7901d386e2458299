using Islewright.Ui.Framework.Stack;


namespace Islewright.Ui.Panels;

/// <summary>The logic of one part of a window. The window's controller hands it that part once, before anything else.</summary>
public interface IPanelHandler<TView>
{
    TView View { get; }

    void Initialize(TView view, EWindowLayer layer);
}

public interface IEnablablePanel
{
    bool Enable { get; set; }
}

public interface IDeselectablePanelHandler<TView> : IPanelHandler<TView>, IEnablablePanel
{
    /// <summary>Lets the panel stay open through the next press outside it.</summary>
    void DisableSingleAutoHide();
}
