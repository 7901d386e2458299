/*
 * Defines the three canvases as templates that differ only in name and order, all through Create,
 * which turns a bare root object into a canvas that can be hit by pointers.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Filter;

namespace Islewright.Ui.Theme;

public static class Canvases
{
    public static Template<Canvas> Splash { get; } = Create("SplashCanvas", order: -1);

    /// <summary>The developer overlay looks this one up by its name.</summary>
    public static Template<Canvas> Game { get; } = Create("Canvas(Clone)", order: 0);

    public static Template<Canvas> Project { get; } = Create("ProjectCanvas", order: 10);

    public static Template<Canvas> Create(string name, int order) => new(name, root =>
    {
        // The raycaster goes onto the same root as the canvas; only the canvas is handed back as
        // the template's component.
        root.UiRect().Add(new CustomGraphicRaycaster());
        return root.Add(new Canvas(order));
    });
}
