/*
 * Builds a speech bubble with a tail for HintPanelHandler, which moves the whole bubble until the
 * tail meets the target. It starts inactive, and writing a message does not show it.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Theme;
using Localization;

namespace Islewright.Ui.Hud.Social;

public sealed class SocialHintPanelView : UiView
{
    public static Template<SocialHintPanelView> Template { get; } = new(nameof(SocialHintPanelView), root =>
    {
        var bubble = root.UiRect().Sized(270f, 81f).Panel("ui/bubble");
        // SocialPanelView builds this under a grid, which would otherwise give the bubble a cell
        // and a position of its own.
        bubble.IgnoresLayout = true;
        root.SetActive(false);
        return bubble.AddUnbound(new SocialHintPanelView
        {
            Text = bubble.Child("Text").Fill(15f).Text(TextStyle.Body),
            Pivot = bubble.Child("Tail").Place(Anchor.Bottom, 0f, -12f, 27f, 18f).Picture("ui/bubble-tail").Rect,
        });
    });

    [Localization("arg.one", Dynamic = true)]
    public required Label Text { get; init; }

    /// <summary>Its position is the tip of the tail, which touches the target.</summary>
    public required UiRect Pivot { get; init; }
}
