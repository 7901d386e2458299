/*
 * Connects the brush controls of its view to the brush service and the panel handlers. Input from
 * the view sets draw mode or folds the panel, and tool changes decide whether the controls are
 * there at all.
 */
using Islewright.Tools.Brushes;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Framework.Windows;

namespace Islewright.Ui.Hud.Brushes;

/// <summary>Offers draw mode and the brush panel while the current tool uses a brush.</summary>
public sealed class BrushButtonController(
    IBrushService brushService,
    IBrushSelectHandler brushSelectHandler,
    IBrushPanelAnimationHandler brushPanelAnimationHandler,
    IToolService toolService) : SubscribingController<BrushButtonView>
{
    public override void Initialize()
    {
        // Both handlers receive the view before the subscriptions below can call on them.
        brushSelectHandler.Initialize(View.BrushSelectView, EWindowLayer.Local);
        brushPanelAnimationHandler.Initialize(View.BrushSelectView, EWindowLayer.Local);
        On(View.BrushToggle.ValueChanged, isOn => brushService.IsDrawModeActive = isOn);
        OnClick(View.BrushButton, () => brushPanelAnimationHandler.Enable = !brushPanelAnimationHandler.Enable);
        OnClick(View.BrushSelectView.DisableDrawModeButton, () => brushService.IsDrawModeActive = false);
        On(toolService.OnToolChange, OnToolChanged);
        // Hides the controls at the start, until a tool change brings a tool that uses a brush.
        OnToolChanged(null);
    }

    private void OnToolChanged(EToolType? tool)
    {
        var isVisible = tool is { } type && toolService.IsToolUseBrush(type);
        View.BrushToggle.Object.SetActive(isVisible);
        // BrushButtonsPanelAnimation watches this object's active state and folds the panel at
        // once when it changes, so no half-finished movement is left behind.
        View.BrushSelectView.BrushPanelRect.Object.SetActive(isVisible);
    }
}
