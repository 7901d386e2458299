/*
 * Writes the tutorial's first and last steps, each a message over a background window that waits
 * for a click.
 */
namespace Islewright.Ui.Tutorial.Steps;

public sealed class HelloTutorialStepFactory(TutorialStage stage) : ATutorialStepFactory(stage)
{
    public override string Name => "hello";

    /// <summary>
    /// Two windows open and two close: the click closes the message on top, and the last task
    /// closes the background.
    /// </summary>
    protected override void Write(StepScript script) =>
        script.OpenBackground().OpenMessage().WaitForBackgroundClick().Complete().CloseTopWindow();
}

public sealed class EndTutorialStepFactory(TutorialStage stage) : ATutorialStepFactory(stage)
{
    public override string Name => "end";

    /// <summary>
    /// The first close removes the text left open by the nature category step, before this step's
    /// own two windows open.
    /// </summary>
    protected override void Write(StepScript script) =>
        script.CloseTopWindow().OpenBackground().OpenMessage().WaitForBackgroundClick().CloseTopWindow().Complete();
}
