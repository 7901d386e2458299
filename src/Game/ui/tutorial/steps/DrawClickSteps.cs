/*
 * Holds the steps in which the player taps the world with the tool chosen before. Both share one
 * script and differ only in name: input is limited to the draw view until the tap is done, then
 * blocked altogether for the pause that follows.
 */
using Islewright.Ui.Tutorial.Tasks;
using Islewright.World.Touch;

namespace Islewright.Ui.Tutorial.Steps;

/// <summary>Asks for a tap on the world, then leaves the player a second to watch what it did.</summary>
public abstract class ADrawClickTutorialStepFactory(TutorialStage stage, DrawView drawView) : ATutorialStepFactory(stage)
{
    private const float WatchingSeconds = 1f;

    /// <summary>
    /// LetGo drops the filter, so the full block has to hold input back during the pause. It is
    /// lifted as the last task, after Complete; without that task input would stay blocked beyond
    /// the step.
    /// </summary>
    protected override void Write(StepScript script) => script
        .AllowOnly(drawView)
        .PointAtScreenCentre(script.Fingers.DownFinger, drawView)
        .Add(new WaitDrawClickCompleteActiveTask(drawView))
        .LetGo(script.Fingers.DownFinger)
        .BlockAllInput(true)
        .Wait(WatchingSeconds)
        .Complete()
        .BlockAllInput(false);
}

public sealed class DrawHumanClickTutorialStepFactory(TutorialStage stage, DrawView drawView)
    : ADrawClickTutorialStepFactory(stage, drawView)
{
    public override string Name => "draw_human_click";
}

public sealed class DrawPlantSeedsClickTutorialStepFactory(TutorialStage stage, DrawView drawView)
    : ADrawClickTutorialStepFactory(stage, drawView)
{
    public override string Name => "draw_seeds_click";
}
