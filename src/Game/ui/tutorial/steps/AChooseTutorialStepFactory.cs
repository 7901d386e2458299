using Islewright.Engine.Ui.Layout;
using Islewright.Ui.Hud.Tools;

namespace Islewright.Ui.Tutorial.Steps;

/// <summary>Points at one control of the tool panel, which is all that can be pressed, and waits until it is chosen.</summary>
public abstract class AChooseTutorialStepFactory(TutorialStage stage, ToolPanelView toolPanel) : ATutorialStepFactory(stage)
{
    protected ToolPanelView ToolPanel => toolPanel;

    protected abstract UiBehaviour Target { get; }

    protected sealed override void Write(StepScript script)
    {
        BuildBlockUi(script);
        BuildWaitAction(script);
        BuildComplete(script);
    }

    protected virtual void BuildBlockUi(StepScript script) =>
        script.AllowOnly(Target).PointAt(Target, script.Fingers.DownFinger, toolPanel);

    protected abstract void BuildWaitAction(StepScript script);

    protected virtual void BuildComplete(StepScript script) => script.LetGo(script.Fingers.DownFinger).Complete();
}
