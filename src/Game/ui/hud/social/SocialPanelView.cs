/*
 * Reads the social links from the game's content and builds a button for each into a grid,
 * together with the hint bubble. Adding a network means adding an entry to that file, not code.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Ui.Hud.Social;

public sealed class SocialPanelView : UiView
{
    public static Template<SocialPanelView> Template { get; } = new(nameof(SocialPanelView), root =>
    {
        var panel = root.UiRect();
        var links = root.Stage.Content.Read<SocialLink[]>("config/social-links.json");
        // Links without an address are hidden. If none has one, the padding goes too, so the empty
        // grid adds no margin.
        var margin = links.Any(link => link.Url.Length > 0) ? 6f : 0f;
        panel.Add(new GridLayout(Axis.Vertical, cellsPerLine: 2)
        {
            CellSize = new Vector2(54f, 57f),
            Spacing = new Vector2(6f),
            Padding = new Padding(margin, 0f, 0f, 0f),
        });
        return root.Add(new SocialPanelView
        {
            Buttons = [.. links.Select(link => SocialButtonView.Build(panel, link))],
            SocialHintPanelView = SocialHintPanelView.Template.BuildUnder(root),
        });
    });

    public required IReadOnlyList<SocialButtonView> Buttons { get; init; }

    public required SocialHintPanelView SocialHintPanelView { get; init; }
}
