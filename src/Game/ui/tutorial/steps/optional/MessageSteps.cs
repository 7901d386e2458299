/*
 * Three steps that show a message, wait for a click on the background and complete, with no
 * control to highlight or press.
 */
namespace Islewright.Ui.Tutorial.Steps.Optional;

// These only speak, over a background that an earlier step has opened.

public sealed class IntroTutorialStepFactory(TutorialStage stage) : ATutorialStepFactory(stage)
{
    public override string Name => "intro";

    /// <summary>
    /// Closing comes after Complete and still takes effect, since later tasks in the same sequence
    /// run in the same tick.
    /// </summary>
    protected override void Write(StepScript script) => script.OpenMessage().WaitForBackgroundClick().Complete().CloseTopWindow();
}

public sealed class MainButtonsTutorialStepFactory(TutorialStage stage) : ATutorialStepFactory(stage)
{
    public override string Name => "main_buttons";

    protected override void Write(StepScript script) => script.OpenMessage().WaitForBackgroundClick().Complete();
}

public sealed class ControlTutorialStepFactory(TutorialStage stage) : ATutorialStepFactory(stage)
{
    public override string Name => "control";

    protected override void Write(StepScript script) => script.OpenMessage().WaitForBackgroundClick().Complete();
}
