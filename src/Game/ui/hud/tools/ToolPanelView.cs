/*
 * Holds the parts of the tool panel that the controller works with; ToolPanelLayout.Build creates
 * and fills it. The tools and the world's information share one panel, and SetToolPanelActive
 * switches between them.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Controls;
using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Framework.Windows;
using Islewright.Ui.Hud.Hints;
using Islewright.Ui.Hud.Info;
using Islewright.Ui.Widgets.Pages;
using Islewright.Ui.Widgets.Tabs;

namespace Islewright.Ui.Hud.Tools;

public sealed class ToolPanelView : UiView
{
    public static Template<ToolPanelView> Template { get; } = new(nameof(ToolPanelView), ToolPanelLayout.Build);

    public required UiToolPooledCollection ToolPooledCollection { get; init; }
    /// <summary>
    /// The view makes this group itself, and the controller puts the filled items in it as it sets
    /// them up. Switching off is allowed so that a second click on the current tool can leave no
    /// tool chosen.
    /// </summary>
    public ToggleGroup ToolToggleGroup { get; } = new() { AllowsSwitchOff = true };
    public required HorizontalTabs HorizontalTabs { get; init; }
    public required SceneObject ToolsContainer { get; init; }
    public required MainInfoView MainInfoView { get; init; }
    public required ScrollPages ToolScrollPages { get; init; }
    public required GridLayout ToolGridLayoutGroup { get; init; }
    public required HoverHintView HintBubble { get; init; }

    /// <summary>The least gap between two items.</summary>
    public required float ToolSpacing { get; init; }

    public UiRect TabsContainer => HorizontalTabs.Content;

    /// <summary>Shows either the tools or the world's information.</summary>
    public void SetToolPanelActive(bool isActive)
    {
        // Both containers are set from one flag, so exactly one is switched on after a call.
        ToolsContainer.SetActive(isActive);
        MainInfoView.Object.SetActive(!isActive);
    }
}
