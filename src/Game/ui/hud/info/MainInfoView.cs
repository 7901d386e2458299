/*
 * Sets the world statistics and the social links side by side in a horizontal stack. Both child
 * views come from their own templates and are built under the same root, which starts inactive and
 * so hides them together until the tab is switched on.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Hud.Social;

namespace Islewright.Ui.Hud.Info;

/// <summary>What the tool panel shows on its last tab.</summary>
public sealed class MainInfoView : UiView
{
    public static Template<MainInfoView> Template { get; } = new(nameof(MainInfoView), root =>
    {
        root.UiRect().Add(new StackLayout(Axis.Horizontal));
        root.SetActive(false);
        return root.Add(new MainInfoView
        {
            WorldInfoPanelView = WorldInfoPanelView.Template.BuildUnder(root),
            SocialPanelView = SocialPanelView.Template.BuildUnder(root),
        });
    });

    public required WorldInfoPanelView WorldInfoPanelView { get; init; }

    public required SocialPanelView SocialPanelView { get; init; }
}
