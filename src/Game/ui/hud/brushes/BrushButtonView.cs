/*
 * Builds the draw mode toggle and, under the same root, the brush selection, so that both come and
 * go with this view. BrushButtonController reads the controls from here and gives them their
 * behaviour.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Layout;
using Islewright.Services.Audio;
using Islewright.Services.Audio.Controls;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Hud.Hints;
using Islewright.Ui.Hud.Tools;
using Islewright.Ui.Theme;

namespace Islewright.Ui.Hud.Brushes;

public sealed class BrushButtonView : UiView
{
    /// <summary>The brush controls stand in a column this far right of the screen's centre, beside the tool panel.</summary>
    internal const float Left = ToolPanelLayout.Width / 2f + 6f;

    public static Template<BrushButtonView> Template { get; } = new(nameof(BrushButtonView), root =>
    {
        var toggle = root.UiRect().Fill().Child("[BrushButtonView] Toggle - DrawMode").Place(Anchor.Bottom, Left, 6f, 81f, 81f);
        // With the pivot in this corner, Left is the distance to the toggle's left edge and not to
        // its middle, which keeps it clear of the tool panel.
        toggle.Pivot = Anchor.BottomLeft;
        toggle.Add(new HoverHint("brush", "mode"));
        return root.Add(new BrushButtonView
        {
            BrushToggle = toggle.SlotToggle().WithIcon("icon/brush", UiKit.LargeIconSize),
            BrushSelectView = BrushSelectView.Template.BuildUnder(root),
        });
    });

    /// <summary>Switches draw mode.</summary>
    [AudioEvent(EAudioAction.Play, AudioPack.CLICK)]
    public required Toggle BrushToggle { get; init; }

    public required BrushSelectView BrushSelectView { get; init; }

    /// <summary>
    /// The button belongs to the nested view and is active only while the panel is folded.
    /// </summary>
    public Button BrushButton => BrushSelectView.SelectedBrushButton;
}
