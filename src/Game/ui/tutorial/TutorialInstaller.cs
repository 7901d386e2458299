/*
 * Binds the tutorial's service, storage, stage and steps. TutorialService numbers the step
 * factories from 0 as it receives them, so hello is 0 and end is 6.
 */
using Islewright.Persistence.Settings;
using Islewright.Ui.Tutorial.Steps;

namespace Islewright.Ui.Tutorial;

public sealed class TutorialInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfaces<TutorialService>();
        Container.BindInterfaces<TutorialDao>();
        Container.Bind<TutorialStage>();

        // The order of the bindings is the order of the steps.
        Container.BindInterfaces<HelloTutorialStepFactory>();
        Container.BindInterfaces<ChooseHumanToolTutorialStepFactory>();
        Container.BindInterfaces<DrawHumanClickTutorialStepFactory>();
        // Closes the text window that the human tool step leaves open and opens another, which the
        // end step closes; moving one of the three upsets that balance.
        Container.BindInterfaces<ChooseCategoryNatureTutorialStepFactory>();
        Container.BindInterfaces<ChoosePlantSeedsToolTutorialStepFactory>();
        Container.BindInterfaces<DrawPlantSeedsClickTutorialStepFactory>();
        Container.BindInterfaces<EndTutorialStepFactory>();
    }
}
