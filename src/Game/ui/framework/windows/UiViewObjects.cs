/*
 * Scene object helpers behind UiView's element search and ordering.
 */
using Islewright.Engine.Scenes;
using Islewright.Ui.Framework.Elements;

namespace Islewright.Ui.Framework.Windows;

/// <summary>What every kind of view does with its scene object.</summary>
public static class UiViewObjects
{
    public static IUiElement[] ActiveUiElements(this SceneObject view) =>
        [.. view.FindAllInChildren<Behaviour>().Where(part => part.Object.ActiveInHierarchy).OfType<IUiElement>()];

    public static void SetOrderFromTop(this SceneObject view, int index)
    {
        // Later siblings are drawn on top, so the index is reversed: among 4 children, order 0
        // becomes index 3. A view without a parent is left alone.
        if (view.Parent is { } parent)
            view.SiblingIndex = parent.Children.Count - 1 - index;
    }
}
