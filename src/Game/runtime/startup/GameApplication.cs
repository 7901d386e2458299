using AnalyticWrapper;
using BuildSetting;
using Ecs.Generated.Installer;
using InjectionUtil.Installers;
using Installers;
using Islewright.Devtools.Debug;
using Islewright.Engine.Hosting;
using Islewright.Engine.Scenes;
using Islewright.Engine.Storage;
using Islewright.Persistence;
using Islewright.Runtime.Installers;
using Islewright.Services.Outside.Adverts;
using Islewright.Services.Outside.Attribution;
using Islewright.Services.Outside.Consent;
using Islewright.Services.Outside.RemoteLog;
using Islewright.Services.Outside.Review;
using Islewright.Services.Outside.Social;
using Islewright.Tools;
using Islewright.Ui.Framework;
using Islewright.Ui.Installers;
using Islewright.Ui.Tutorial;
using Islewright.Units;
using Islewright.World.Views;
using Localization;

namespace Islewright.Runtime.Startup;

/// <summary>The game's scenes and the installers of their scopes. A host needs only <see cref="Start"/>.</summary>
public static class GameApplication
{
    public const string SplashScene = "Splash";
    public const string GameScene = "Game";
    public const string ProjectContextName = "ProjectContext";
    public const string GameContextName = "GameContext";

    private const EStoreType PhoneStores =
        EStoreType.GooglePlay | EStoreType.AppStore | EStoreType.Amazon | EStoreType.Huawei | EStoreType.Samsung;

    public static void Start(Stage stage)
    {
        Register(stage);
        stage.Scenes.Load(SplashScene);
    }

    /// <summary>Makes the scenes known to the stage. The project scope is built when the first of them loads.</summary>
    public static void Register(Stage stage)
    {
        stage.Application.Version = typeof(GameApplication).Assembly.GetName().Version!.ToString(3);
        stage.Scenes.Register(SplashScene, scene => AddContext(scene, "SplashContext", ProjectScope(stage), SplashInstallers()).Run());

        // The loading queue runs this context, once the splash scene is gone.
        stage.Scenes.Register(GameScene, scene => AddContext(scene, GameContextName, ProjectScope(stage), GameInstallers()));
    }

    /// <summary>The container of the loaded game scene.</summary>
    public static Container GameScope(Stage stage) =>
        stage.Scenes.GetScene(GameScene).Roots.First(root => root.Name == GameContextName).Get<SceneContext>().Container;

    private static Container ProjectScope(Stage stage)
    {
        var scenes = stage.Scenes;
        if (scenes.Persistent.Roots.FirstOrDefault(root => root.Name == ProjectContextName) is { } running)
            return running.Get<SceneContext>().Container;

        // What the project scope makes must outlive the scene that asked for it.
        var asking = scenes.ActiveScene;
        scenes.ActiveScene = scenes.Persistent;
        var context = AddContext(scenes.Persistent, ProjectContextName, stage.Services, ProjectInstallers(stage.Content));
        context.Run();
        scenes.ActiveScene = asking;
        return context.Container;
    }

    private static SceneContext AddContext(Scene scene, string name, Container parent, Installer[] installers) =>
        scene.Create(name).Add(new SceneContext(parent, installers));

    // The tables come first, because the other installers read the build setting among them.
    private static Installer[] ProjectInstallers(ContentLibrary content) =>
    [
        new ProjectPrefabsInstaller(content),
        new ProjectInstaller(),
        new LogglyInstaller(LogglySetting.Load(content)),
        new ApplicationSettingInstaller(),
        new LocalizationProjectInstaller(),
        new UiInstaller(EWindowLayer.Project),
        new ProjectUiInstaller(),
        new ProjectAudioInstaller(),
        new AnalyticProjectInstaller(),
        new AnalyticsSdkInstaller(),
        new AppReviewInstaller(reviewAfterLaunchCount: 3, reviewAttemptsCount: 3),
        new AdInstaller(new EmulatorAdInterstitialManager.Settings(LoadDelay: 1f, Loads: true, OpenDelay: 1f, Opens: true)),
        new ConsentDialogInstaller(),
        new AttributionInstaller(PhoneStores),
        new SocialSdkInstaller(PhoneStores),
        new DebugProjectInstaller(),
    ];

    private static Installer[] SplashInstallers() => [new SplashUiInstaller(), new LocalizationSceneInstaller(), new SplashInstaller()];

    // The controllers come before the manager that opens the HUD. The main loop comes last, so that it sees in the same
    // frame the tiles that the ticked services change.
    private static Installer[] GameInstallers() =>
    [
        new HelpersInstaller(),
        new UiInstaller(EWindowLayer.Local),
        new GameUiInstaller(),
        new LocalizationSceneInstaller(),
        new GameInstaller(),
        new MapInstaller(),
        new PoolsInstaller(),
        new ToolsInstaller(),
        new AiInstaller(),
        new TutorialInstaller(),
        new GameAudioInstaller(),
        new StateAccessInstaller(),
        new GameDebugUiInstaller(),
        new LogConsoleInstaller(),
        new GameEcsInstaller(),
    ];
}
