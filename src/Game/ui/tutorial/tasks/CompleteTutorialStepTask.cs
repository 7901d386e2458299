namespace Islewright.Ui.Tutorial.Tasks;

/// <summary>The tasks after it in the same sequence still run in the same tick.</summary>
public sealed class CompleteTutorialStepTask(TutorialEntity step) : AInstantTask
{
    protected override void Run() => step.isCompleted = true;
}
