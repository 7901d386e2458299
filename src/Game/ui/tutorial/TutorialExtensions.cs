/*
 * Makes the entity that carries one tutorial step, with its decision tree built by the given
 * factory.
 */
namespace Islewright.Ui.Tutorial;

public static class TutorialExtensions
{
    public const string AnalyticsKey = "tutorial";

    public static TutorialEntity CreateTutorialStep(this TutorialContext context, ITutorialStepFactory factory)
    {
        var step = context.CreateEntity();
        step.AddStepIndex(factory.Index);
        step.AddStepName(factory.Name);
        step.AddStepBehaviour(factory.Create(step));
        // Flagged last, so an entity marked as a step already has its index, name and behaviour.
        step.isStep = true;
        return step;
    }
}
