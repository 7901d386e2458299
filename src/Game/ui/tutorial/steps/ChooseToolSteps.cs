/*
 * Holds the steps that ask the player to pick a tool. A subclass names the tool type, and the item
 * showing it becomes the only control that takes input. The step ends once that item's toggle is
 * active, and the panel cannot be paged in the meantime.
 */
using Islewright.Engine.Ui.Controls;
using Islewright.Tools.Catalog;
using Islewright.Ui.Hud.Tools;
using Islewright.Ui.Tutorial.Tasks;

namespace Islewright.Ui.Tutorial.Steps;

public abstract class AChooseToolTutorialStepFactory(TutorialStage stage, ToolPanelView toolPanel)
    : AChooseTutorialStepFactory(stage, toolPanel)
{
    protected abstract EToolType ToolType { get; }

    /// <summary>
    /// Searched anew at each use, and first while the script is being written. First throws if no
    /// item has the type, so the tool must already be among the panel's items when the step is
    /// created.
    /// </summary>
    protected sealed override ToolItemView Target => ToolPanel.ToolPooledCollection.First(item => item.ToolType == ToolType);

    /// <summary>
    /// Nothing is switched here: the calls queue tasks that run in this order. Paging is freed
    /// before BuildComplete drops the input filter.
    /// </summary>
    protected override void BuildWaitAction(StepScript script) => script
        .Do("hold page", () => AllowPaging(false))
        .Add(new WaitToggleActiveTask(Target.Toggle))
        .Do("free page", () => AllowPaging(true));

    /// <summary>
    /// A drag or the wheel on the item would turn the page, and take the one live control out of reach for good.
    /// </summary>
    private void AllowPaging(bool isAllowed)
    {
        var pages = ToolPanel.ToolScrollPages;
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
        // This text stays open after the step has completed, through the tap on the world, until
        // the nature category step closes it.
        script.OpenText("spawn_human");
    }
}

public sealed class ChoosePlantSeedsToolTutorialStepFactory(TutorialStage stage, ToolPanelView toolPanel)
    : AChooseToolTutorialStepFactory(stage, toolPanel)
{
    public override string Name => "choose_plant_seeds_tool";

    protected override EToolType ToolType => EToolType.PlantSeeds;
}
