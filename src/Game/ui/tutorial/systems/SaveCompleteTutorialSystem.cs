/*
 * Reacts to completed tutorial steps, and when the last one is among them saves that the tutorial
 * is done and reports the finish.
 */
using AnalyticWrapper;
using Islewright.Ui.Dialogs.Error;

namespace Islewright.Ui.Tutorial.Systems;

[Install(ExecutionType.Game, ExecutionPriority.Low, 300)]
public sealed class SaveCompleteTutorialSystem(TutorialContext tutorial, ITutorialService service, SignalBus signalBus)
    : AReactiveSystemWithPool<TutorialEntity>(tutorial)
{
    protected override ICollector<TutorialEntity> GetTrigger(Context<TutorialEntity> context) =>
        context.CreateCollector(TutorialMatcher.Completed.Added());

    /// <summary>
    /// Depends on TutorialExecuteSystem setting isLastStep when it creates the step, before it can
    /// complete.
    /// </summary>
    protected override bool Filter(TutorialEntity entity) => entity.isCompleted && entity.isLastStep;

    protected override void Execute(List<TutorialEntity> entities)
    {
        // Runs once for the whole batch, not per entity.
        signalBus.Write("message.tutorial.error", service.SaveCompleteTutorial);
        Analytics.Event(TutorialExtensions.AnalyticsKey, "finish");
    }
}
