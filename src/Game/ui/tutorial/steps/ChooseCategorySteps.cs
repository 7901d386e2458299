/*
 * Holds the steps that ask the player to open a category of the tool panel. A subclass gives a tab
 * index; the base classes limit input to that tab, point at it, wait for its click and then
 * complete the step.
 */
using Islewright.Ui.Hud.Tools;
using Islewright.Ui.Tutorial.Tasks;
using Islewright.Ui.Widgets.Tabs;

namespace Islewright.Ui.Tutorial.Steps;

public abstract class AChooseCategoryTutorialStepFactory(TutorialStage stage, ToolPanelView toolPanel)
    : AChooseTutorialStepFactory(stage, toolPanel)
{
    protected abstract int TabIndex { get; }

    /// <summary>
    /// Read while the script is being written, so the tab must exist by then. The index counts from
    /// 0: 2 is the third tab.
    /// </summary>
    protected sealed override AHorizontalTabElement Target => ToolPanel.HorizontalTabs.Elements[TabIndex];

    protected override void BuildWaitAction(StepScript script) => script.Add(new WaitObservableUnitTask(Target.OnClick));
}

public sealed class ChooseCategoryNatureTutorialStepFactory(TutorialStage stage, ToolPanelView toolPanel)
    : AChooseCategoryTutorialStepFactory(stage, toolPanel)
{
    public override string Name => "choose_category_nature";

    protected override int TabIndex => 2;

    protected override void BuildBlockUi(StepScript script)
    {
        base.BuildBlockUi(script);
        // Replaces the text that the human tool step left open; closing must come first, or the
        // new text would be the window that closes.
        script.CloseTopWindow().OpenText("spawn_tree");
    }
}

public sealed class ChooseCategoryAnimalTutorialStepFactory(TutorialStage stage, ToolPanelView toolPanel)
    : AChooseCategoryTutorialStepFactory(stage, toolPanel)
{
    public override string Name => "choose_category_animal";

    protected override int TabIndex => 1;
}
