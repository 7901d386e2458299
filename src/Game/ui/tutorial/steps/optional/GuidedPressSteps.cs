/*
 * Six guided steps that share one pattern: limit pointers to a target, aim a finger at it, wait
 * for the player to use it, let the same finger go and complete. The factories only write this
 * order into a StepScript; the waiting is done by the tasks from the Tasks namespace that they
 * add. Four scripts also close the top window before pointing, while choosing a brush size and
 * trying a swipe leave the windows alone.
 */
using Islewright.Engine.Ui.Controls;
using Islewright.Ui.Hud.Brushes;
using Islewright.Ui.Hud.Menu;
using Islewright.Ui.Tutorial.Tasks;
using Islewright.World.Touch;

namespace Islewright.Ui.Tutorial.Steps.Optional;

// Each lets pointers reach one control only, points at it and waits for the player.

public sealed class OpenBrushTutorialStepFactory(TutorialStage stage, BrushButtonView brushes) : ATutorialStepFactory(stage)
{
    /// <summary>
    /// Seconds between the click and letting go of the finger, so the step does not complete while
    /// the panel is still opening.
    /// </summary>
    private const float PanelOpeningSeconds = 0.5f;

    public override string Name => "open_brush";

    protected override void Write(StepScript script) => script
        .AllowOnly(brushes.BrushButton)
        .CloseTopWindow()
        .PointAt(brushes.BrushButton, script.Fingers.DownFinger, brushes)
        .Add(new WaitClickOnButtonTask(brushes.BrushButton))
        .Wait(PanelOpeningSeconds)
        .LetGo(script.Fingers.DownFinger)
        .Complete();
}

public sealed class OpenMenuTutorialStepFactory(TutorialStage stage, SettingButtonView settings, IMenuPanelHandler menuPanel)
    : ATutorialStepFactory(stage)
{
    public override string Name => "open_menu";

    /// <summary>
    /// Auto-hide is turned off before the wait for the click, so the menu is already set to stay
    /// open when the player presses the button.
    /// </summary>
    protected override void Write(StepScript script) => script
        .AllowOnly(settings.SettingButton)
        .CloseTopWindow()
        .PointAt(settings.SettingButton, script.Fingers.UpRightFinger, settings)
        .Do("keep menu open", menuPanel.DisableSingleAutoHide)
        .Add(new WaitClickOnButtonTask(settings.SettingButton))
        .LetGo(script.Fingers.UpRightFinger)
        .Complete();
}

public sealed class ChooseBrushSizeTutorialStepFactory(TutorialStage stage, BrushButtonView brushes) : ATutorialStepFactory(stage)
{
    public override string Name => "choose_category";

    /// <summary>
    /// Looked up anew on each read, and First throws when no item matches. The circle brush of size
    /// 3 must therefore be in the collection by the time Write runs.
    /// </summary>
    private BrushItemView Target =>
        brushes.BrushSelectView.BrushPooledCollection.First(item => item is { BrushName: "circle", BrushSize: 3 });

    protected override void Write(StepScript script) => script
        .AllowOnly(Target)
        .PointAt(Target, script.Fingers.DownFinger, brushes)
        .Add(new WaitToggleActiveTask(Target.Toggle))
        .LetGo(script.Fingers.DownFinger)
        .Complete();
}

/// <summary>
/// Waits for a click, whereas its enabling counterpart waits for the toggle to be on and so also
/// passes if it already is.
/// </summary>
public sealed class PressDisableBrushModeTutorialStepFactory(TutorialStage stage, BrushButtonView brushes)
    : ATutorialStepFactory(stage)
{
    public override string Name => "choose_brush_mode";

    private Button Target => brushes.BrushSelectView.DisableDrawModeButton;

    protected override void Write(StepScript script) => script
        .AllowOnly(Target)
        .CloseTopWindow()
        .PointAt(Target, script.Fingers.DownFinger, brushes)
        .Add(new WaitClickOnButtonTask(Target))
        .LetGo(script.Fingers.DownFinger)
        .Complete();
}

public sealed class PressEnableBrushModeTutorialStepFactory(TutorialStage stage, BrushButtonView brushes)
    : ATutorialStepFactory(stage)
{
    public override string Name => "choose_brush_mode";

    protected override void Write(StepScript script) => script
        .AllowOnly(brushes.BrushToggle)
        .CloseTopWindow()
        .PointAt(brushes.BrushToggle, script.Fingers.DownFinger, brushes)
        .Add(new WaitToggleActiveTask(brushes.BrushToggle))
        .LetGo(script.Fingers.DownFinger)
        .Complete();
}

/// <summary>
/// A tap is not enough here: the wait ends on a release more than 25 units from the press position.
/// </summary>
public sealed class TryDrawBySwipeTutorialStepFactory(TutorialStage stage, DrawView drawView) : ATutorialStepFactory(stage)
{
    public override string Name => "choose_brush_mode";

    protected override void Write(StepScript script) => script
        .AllowOnly(drawView)
        .PointAtScreenCentre(script.Fingers.SwipeFinger, drawView)
        .Add(new WaitDrawSwipeCompleteActiveTask(drawView))
        .LetGo(script.Fingers.SwipeFinger)
        .Complete();
}
