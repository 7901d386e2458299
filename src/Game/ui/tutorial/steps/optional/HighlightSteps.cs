/*
 * Six steps that explain a control: each opens a message or text, highlights the control's
 * rectangle until a click, and then completes. Four of them open the background first; the steps
 * for creating a world and for the tool categories do not, so they need one that is already open.
 */
using Islewright.Ui.Hud.Brushes;
using Islewright.Ui.Hud.Menu;
using Islewright.Ui.Hud.Tools;

namespace Islewright.Ui.Tutorial.Steps.Optional;

// Each explains one control while the highlight rests on it.

public sealed class CreateWorldButtonTutorialStepFactory(
    TutorialStage stage, IMainPanelHandler mainPanel, IMenuPanelHandler menuPanel)
    : ATutorialStepFactory(stage)
{
    public override string Name => "create_world_button";

    /// <summary>
    /// The menu is disabled only after the click that ends the highlight, and before the step
    /// completes, so it is already off when the next step begins.
    /// </summary>
    protected override void Write(StepScript script) => script
        .OpenMessage()
        .HighlightUntilClick(mainPanel.View.CreateWorldButton.Rect)
        .Do("disable menu", () => menuPanel.Enable = false)
        .Complete();
}

public sealed class SaveButtonTutorialStepFactory(TutorialStage stage, IMainPanelHandler mainPanel) : ATutorialStepFactory(stage)
{
    public override string Name => "save_button";

    protected override void Write(StepScript script) =>
        script.OpenBackground().OpenMessage().HighlightUntilClick(mainPanel.View.SelectWorldButton.Rect).Complete();
}

public sealed class ToolCategoryButtonsTutorialStepFactory(TutorialStage stage, ToolPanelView toolPanel)
    : ATutorialStepFactory(stage)
{
    public override string Name => "tool_category_buttons";

    /// <summary>
    /// The vectors match the scale and size offset of ShowMaskImageTask, which multiplies first and
    /// then adds. A container of 500 by 100 would get a mask of 490 by 78.
    /// </summary>
    protected override void Write(StepScript script) =>
        script.OpenMessage().HighlightUntilClick(toolPanel.TabsContainer, new Vector2(0.98f), new Vector2(0f, -20f)).Complete();
}

public sealed class BrushButtonTutorialStepFactory(TutorialStage stage, IBrushSelectHandler brushSelect)
    : ATutorialStepFactory(stage)
{
    public override string Name => "brush_select";

    /// <summary>
    /// Passes its own Name as the text to show, unlike the other scripts here, which call
    /// OpenMessage without an argument. Renaming the step therefore changes the text it asks for.
    /// </summary>
    protected override void Write(StepScript script) =>
        script.OpenBackground().OpenText(Name).HighlightUntilClick(brushSelect.View.BrushPanelRect).Complete();
}

public sealed class BrushModeTutorialStepFactory(TutorialStage stage, BrushButtonView brushes) : ATutorialStepFactory(stage)
{
    public override string Name => "brush_mode";

    protected override void Write(StepScript script) =>
        script.OpenBackground().OpenMessage().HighlightUntilClick(brushes.BrushToggle.Rect).Complete();
}

public sealed class DisableBrushModeTutorialStepFactory(TutorialStage stage, BrushButtonView brushes)
    : ATutorialStepFactory(stage)
{
    public override string Name => "disable_brush_mode";

    protected override void Write(StepScript script) =>
        script.OpenBackground().OpenMessage().HighlightUntilClick(brushes.BrushSelectView.DisableDrawModeButton.Rect).Complete();
}
