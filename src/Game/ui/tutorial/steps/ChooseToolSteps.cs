using Islewright.Engine.Ui;
using Islewright.Tools.Catalog;
using Islewright.Ui.Hud.ToolPanel;
using Islewright.Ui.Tutorial.Tasks;

namespace Islewright.Ui.Tutorial.Steps;

public abstract class AChooseToolTutorialStepFactory(TutorialStage stage, ToolPanelView toolPanel) : ATutorialStepFactory(stage)
{
    protected abstract EToolType ToolType { get; }

    private ToolItemView Target => toolPanel.ToolPooledCollection.First(item => item.ToolType == ToolType);

    protected sealed override void Write(StepScript script)
    {
        BuildBlockUi(script);
        BuildWaitAction(script);
        BuildComplete(script);
    }

    protected virtual void BuildBlockUi(StepScript script) =>
        script.AllowOnly(Target).PointAt(Target, script.Fingers.DownFinger, toolPanel);

    protected virtual void BuildWaitAction(StepScript script) => script
        .Do("hold page", () => AllowPaging(false))
        .Add(new WaitToggleActiveTask(Target.Toggle))
        .Do("free page", () => AllowPaging(true))
        .LetGo(script.Fingers.DownFinger);

    protected virtual void BuildComplete(StepScript script) => script.Complete();

    /// <summary>A drag or the wheel on the item would turn the page, and take the one live control out of reach for good.</summary>
    private void AllowPaging(bool isAllowed)
    {
        var pages = toolPanel.ToolScrollPages;
        pages.Enabled = pages.Object.Get<ScrollView>().Enabled = isAllowed;
    }
}

public sealed class ChooseHumanToolTutorialStepFactory(TutorialStage stage, ToolPanelView toolPanel)
    : AChooseToolTutorialStepFactory(stage, toolPanel)
{
    public override string Name => "choose_human_tool";

    protected override EToolType ToolType => EToolType.Human;

    protected override void BuildBlockUi(StepScript script)
    {
        base.BuildBlockUi(script);
        script.OpenText("spawn_human");
    }
}

public sealed class ChoosePlantSeedsToolTutorialStepFactory(TutorialStage stage, ToolPanelView toolPanel)
    : AChooseToolTutorialStepFactory(stage, toolPanel)
{
    public override string Name => "choose_plant_seeds_tool";

    protected override EToolType ToolType => EToolType.PlantSeeds;
}
