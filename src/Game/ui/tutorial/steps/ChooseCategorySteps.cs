using Islewright.Ui.Hud.ToolPanel;
using Islewright.Ui.Tutorial.Tasks;
using Islewright.Ui.Widgets.Tabs;

namespace Islewright.Ui.Tutorial.Steps;

public abstract class AChooseCategoryTutorialStepFactory(TutorialStage stage, ToolPanelView toolPanel) : ATutorialStepFactory(stage)
{
    protected abstract int TabIndex { get; }

    private AHorizontalTabElement Target => toolPanel.HorizontalTabs.Elements[TabIndex];

    protected sealed override void Write(StepScript script)
    {
        BuildBlockUi(script);
        BuildWaitAction(script);
        BuildComplete(script);
    }

    protected virtual void BuildBlockUi(StepScript script) =>
        script.AllowOnly(Target).PointAt(Target, script.Fingers.DownFinger, toolPanel);

    protected virtual void BuildWaitAction(StepScript script) =>
        script.Add(new WaitObservableUnitTask(Target.OnClick)).LetGo(script.Fingers.DownFinger);

    protected virtual void BuildComplete(StepScript script) => script.Complete();
}

public sealed class ChooseCategoryNatureTutorialStepFactory(TutorialStage stage, ToolPanelView toolPanel)
    : AChooseCategoryTutorialStepFactory(stage, toolPanel)
{
    public override string Name => "choose_category_nature";

    protected override int TabIndex => 2;

    protected override void BuildBlockUi(StepScript script)
    {
        base.BuildBlockUi(script);
        script.CloseTopWindow().OpenText("spawn_tree");
    }
}

public sealed class ChooseCategoryAnimalTutorialStepFactory(TutorialStage stage, ToolPanelView toolPanel)
    : AChooseCategoryTutorialStepFactory(stage, toolPanel)
{
    public override string Name => "choose_category_animal";

    protected override int TabIndex => 1;
}
