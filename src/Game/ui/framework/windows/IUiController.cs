using Islewright.Ui.Framework.Elements;

namespace Islewright.Ui.Framework.Windows;

/// <param name="Order">The view's place among its siblings, counted from the top.</param>
public readonly record struct UiControllerState(bool IsActive, bool InFocus, int Order);

public interface IUiController
{
    bool IsActive { get; }

    bool InFocus { get; }

    /// <summary>Remembers the state; it shows after <see cref="ProcessStateOrder"/> and <see cref="ProcessState"/>.</summary>
    void SetState(UiControllerState state);

    void ProcessStateOrder();

    void ProcessState();

    /// <summary>Returns to the state before the latest, whichever window gave it.</summary>
    void Back();

    IUiElement[] GetUiElements();
}
