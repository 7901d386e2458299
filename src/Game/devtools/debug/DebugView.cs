/*
 * Builds the widgets of the debug overlay and hands them out as properties, without giving them
 * any behaviour. Build creates the objects under the template's root and adds the finished view to
 * that root. The debug systems and the console button then take the view, subscribe to its
 * controls and write to its labels.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;

namespace Islewright.Devtools.Debug;

/// <summary>The frame rate and two buttons at the left edge of the screen, and the panel that one of them opens.</summary>
public sealed class DebugView : UiView
{
    public static Template<DebugView> Template { get; } = new(nameof(DebugView), Build);

    public required Label FpsText { get; init; }
    public required Button OpenDebugButton { get; init; }
    /// <summary>
    /// The panel, not the root of the view: hiding it leaves the frame rate and the two left
    /// buttons in place.
    /// </summary>
    public required SceneObject RootGo { get; init; }
    public required Label TimeScaleText { get; init; }
    public required Slider TimeScaleSlider { get; init; }
    public required Button ConsoleButton { get; init; }
    public required Button HideUiButton { get; init; }

    private static DebugView Build(SceneObject root)
    {
        var view = root.UiRect().Fill();
        var panel = view.Child("Panel").Place(Anchor.Left, 112f, 40f, 280f, 170f).Panel();
        // The panel starts closed; DebugButtonSystem opens it.
        panel.Object.SetActive(false);
        return root.Add(new DebugView
        {
            FpsText = view.Child("Fps").Place(Anchor.Left, 8f, 110f, 100f, 28f).Text(TextStyle.Accent, Anchor.Left),
            OpenDebugButton = TextButton(view, "Debug", Anchor.Left, 4f, 68f, 100f),
            HideUiButton = TextButton(view, "Hide UI", Anchor.Left, 4f, 20f, 100f),
            RootGo = panel.Object,
            TimeScaleText = panel.Child("TimeScale").Place(Anchor.Top, 0f, -18f, 230f, 28f)
                .Text(TextStyle.Value, text: "TimeScale"),
            TimeScaleSlider = panel.Child("[DebugView] Slider - TimeScale").Place(Anchor.Top, 0f, -54f, 210f, 36f).Slider(),
            ConsoleButton = TextButton(panel, "Console", Anchor.Bottom, 0f, 20f, 180f),
        });
    }

    /// <summary>
    /// Each button is 44 high. The two at the left edge stand at 68 and 20, so 48 apart, which
    /// leaves a gap of 4; a height above 48 would make them overlap.
    /// </summary>
    private static Button TextButton(UiRect parent, string text, Vector2 anchor, float x, float y, float width)
    {
        var button = parent.Child($"[DebugView] Button - {text}").Place(anchor, x, y, width, 44f).Button();
        button.Caption().Text = text;
        return button;
    }
}
