/*
 * Drives the tutorial from its first step to its last. Initialize creates the first step on a
 * first start, and Execute then ticks the behaviour tree of the current one each frame. A step's
 * tree ends it by setting isCompleted, which the next Execute sees and answers by creating the
 * successor.
 */
using AnalyticWrapper;
using static System.FormattableString;

namespace Islewright.Ui.Tutorial.Systems;

/// <summary>Ticks the current step. One that completed gives way to the next in the following frame.</summary>
[Install(ExecutionType.Game, ExecutionPriority.Normal, 110)]
public sealed class TutorialExecuteSystem(TutorialContext tutorial, ITutorialService service) : IInitializeSystem, IExecuteSystem
{
    public void Initialize()
    {
        if (!tutorial.isFirstStart || service.GetFirstTutorialStep() is not { } first)
            return;

        Begin(first);
        Analytics.Event(TutorialExtensions.AnalyticsKey, "start");
    }

    public void Execute()
    {
        var step = tutorial.stepEntity;
        // The successor is started and ticked within this same call, so no frame passes without a
        // step.
        if (step is { isCompleted: true })
            step = Advance(step);
        if (step is null)
            return;

        if (!step.isStarted)
        {
            // Set before the tick, so the start is reported once per step.
            step.isStarted = true;
            Report(step, "start");
        }

        step.stepBehaviour.Tree.Tick();
    }

    private TutorialEntity Begin(ITutorialStepFactory factory)
    {
        var step = tutorial.CreateTutorialStep(factory);
        step.isLastStep = service.IsLastStep(factory.Index);
        return step;
    }

    private TutorialEntity? Advance(TutorialEntity finished)
    {
        // The finished entity gives up the step flag before Begin creates another, so the two do
        // not compete to be the current step.
        finished.isStep = false;
        Report(finished, "finish");
        finished.isDestroyed = true;
        return finished.isLastStep ? null : Begin(service.GetNextTutorialStepFactory(finished.stepIndex.Value));
    }

    private static void Report(TutorialEntity step, string word)
    {
        // Nests the name under the index, for example step_2 holding intro with the value start.
        Dictionary<string, object> progress = new() { [step.stepName.Name] = word };
        Dictionary<string, object> parameters = new() { [Invariant($"step_{step.stepIndex.Value}")] = progress };
        Analytics.Event(TutorialExtensions.AnalyticsKey, parameters);
    }
}
