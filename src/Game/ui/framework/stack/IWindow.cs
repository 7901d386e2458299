using Islewright.Ui.Framework.Elements;

namespace Islewright.Ui.Framework.Stack;

public interface IWindow
{
    string Name { get; }

    void SetState(UiWindowState state);

    /// <summary>Undoes the latest <see cref="SetState"/>.</summary>
    void Back();

    IUiElement[] GetUiElements();
}

/// <summary>A window that opens over the current one instead of replacing it.</summary>
public interface IPopUp;

/// <summary>A window that stays visible when another of its own kind, full or pop-up, opens over it.</summary>
public interface INoneHidden;
