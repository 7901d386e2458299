/*
 * IWindow as an abstract class that leaves its members to subclasses; WindowBase does the state
 * handling.
 */
using Islewright.Ui.Framework.Elements;
using Islewright.Ui.Framework.Stack;

namespace Islewright.Ui.Framework.Windows;

public abstract class Window : IWindow
{
    public abstract string Name { get; }

    public abstract void SetState(UiWindowState state);

    public abstract void Back();

    public abstract IUiElement[] GetUiElements();
}
