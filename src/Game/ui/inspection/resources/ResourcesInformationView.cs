/*
 * Lays out the store list: a grid of item cells, three to a line, with a caption that takes their
 * place when there are none. AResourceInformationHandler fills the collection, and switches the
 * caption and the padding whenever the count changes.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;
using Localization;

namespace Islewright.Ui.Inspection.Resources;

public sealed class ResourcesInformationView : UiView
{
    private const float Width = 630f;

    public static Template<ResourcesInformationView> Template { get; } = new(nameof(ResourcesInformationView), root =>
    {
        var store = root.UiRect().Place(Anchor.Bottom, 0f, 0f, Width, 0f);
        store.Picture("ui/inset");
        var label = store.Child("Empty").Fill().Text(TextStyle.Caption);
        // The caption is a child of the grid's own object, and without this it would take up a
        // cell.
        label.Rect.IgnoresLayout = true;
        return store.AddUnbound(new ResourcesInformationView
        {
            ResourcesLabel = label,
            ResourcesGroup = store.Add(
                new GridLayout(Axis.Horizontal, cellsPerLine: 3) { CellSize = new(198f, 54f), MinSize = new(Width, 0f) }),
            ResourcesInformationCollection = store.Add(
                new UiResourceInformationPooledCollection { Template = ItemInformationView.Template }),
        });
    });

    public const int MinVerticalPadding = 12;
    /// <summary>
    /// Keeps the empty box as high as one line of items: 39 + 39 = 78, the same as 12 + 54 + 12.
    /// </summary>
    public const int MaxVerticalPadding = 39;
    /// <summary>
    /// Three cells of 198 and 18 on both sides make up the width of 630 exactly.
    /// </summary>
    public const int HorizontalPadding = 18;

    /// <summary>Stands in for an empty list.</summary>
    [Localization("settlement.resources")]
    public required Label ResourcesLabel { get; init; }

    public required GridLayout ResourcesGroup { get; init; }

    public required UiResourceInformationPooledCollection ResourcesInformationCollection { get; init; }
}
