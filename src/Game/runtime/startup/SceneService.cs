/*
 * Builds and starts the queue that leads from the splash scene to the running game. A loading
 * window covers the scene change, the game context runs once the splash scene is unloaded, and the
 * window closes after the consent step. A refused consent never completes its step, so nothing
 * behind it runs.
 */
using Islewright.Engine.Hosting;
using Islewright.Engine.Scenes;
using Islewright.Runtime.Startup.Steps;
using Islewright.Services.Outside.Consent;
using Islewright.Services.Outside.Review;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Loading;

namespace Islewright.Runtime.Startup;

public sealed class SceneService(
    SignalBus signalBus, IConsentDialogService consentDialogService, IAppReviewService appReviewService, Stage stage)
    : ISceneService
{
    private const int SettlingFrames = 5;

    public IProgressable? Current { get; private set; }

    public IProgressable LoadGameFromSplash()
    {
        // Held in a variable because the launch step at the end of the queue reads the outcome
        // from this same instance.
        var requestReview = new RequestReviewProcess(appReviewService);
        // Only the load and unload steps report progress, so a finished load with the unload not
        // yet begun gives (1 + 0) / 2 = 0.5.
        return Current = new LoadingProcessor()
            .AddProcess(new OpenWindowProcess<LoadingWindow>(signalBus, EWindowLayer.Project))
            .AddProcess(requestReview)
            .AddProcess(new LoadingProcess(stage.Scenes, GameApplication.GameScene, LoadSceneMode.Additive))
            .AddProcess(new SetActiveSceneProcess(stage.Scenes, GameApplication.GameScene))
            .AddProcess(new UnloadProcess(stage.Scenes, GameApplication.SplashScene))
            .AddProcess(new RunContextProcess(stage.Scenes, GameApplication.GameContextName))
            .AddProcess(new WaitFrame(stage.Streams, SettlingFrames))
            .AddProcess(new ConsentDialogProcess(consentDialogService, stage.Application))
            .AddProcess(new BackWindowProcess(signalBus, EWindowLayer.Project))
            .AddProcess(new LaunchReviewProcess(requestReview, appReviewService))
            .DoProcess();
    }
}
