using AnalyticWrapper;
using Ecs.Generated.Installer;
using InjectionUtil.Installers;
using Installers;
using Islewright.Devtools.Debug;
using Islewright.Engine.Storage;
using Islewright.Persistence;
using Islewright.Runtime.Checks;
using Islewright.Services.Outside;
using Islewright.Services.Outside.Adverts;
using Islewright.Services.Outside.Attribution;
using Islewright.Services.Outside.Consent;
using Islewright.Services.Outside.RemoteLog;
using Islewright.Services.Outside.Review;
using Islewright.Services.Outside.Social;
using Islewright.Tools;
using Islewright.Ui.Framework.Binding;
using Islewright.Ui.Framework.Stack;
using Islewright.Ui.Installers;
using Islewright.Ui.Tutorial;
using Islewright.Units;
using Islewright.World.Views.Tiles;
using Localization;

namespace Islewright.Runtime.Installers;

/// <summary>What each of the three scopes is made of, in the order of installation.</summary>
public static class ScopeInstallers
{
    // The tables come first, because the other installers read the build setting among them. They are checked against the
    // tools' strategies that the game scope binds, so that one start names what either lacks.
    public static Installer[] Project(ContentLibrary content) =>
    [
        new ProjectPrefabsInstaller(content, ToolBindings.Strategies),
        new ProjectInstaller(),
        new LogglyInstaller(LogglySetting.Load(content)),
        new ApplicationSettingInstaller(),
        new LocalizationProjectInstaller(),
        new UiInstaller(EWindowLayer.Project),
        new ProjectUiInstaller(),
        new ProjectAudioInstaller(),
        .. OutsideServices(OutsideServicesSettings.Load(content)),
        new DebugProjectInstaller(),
    ];

    public static Installer[] Splash() => [new SplashUiInstaller(), new LocalizationSceneInstaller(), new SplashInstaller()];

    // The controllers come before the manager that opens the HUD. The main loop comes last, so that it sees in the same
    // frame the tiles that the ticked services change.
    public static Installer[] Game() =>
    [
        new WiringCheckInstaller(),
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

    private static Installer[] OutsideServices(OutsideServicesSettings settings) =>
    [
        new AnalyticProjectInstaller(),
        new AnalyticsSdkInstaller(),
        new AppReviewInstaller(settings.ReviewAfterLaunchCount, settings.ReviewAttemptsCount),
        new AdInstaller(settings.EmulatedInterstitial),
        new ConsentDialogInstaller(),
        new AttributionInstaller(settings.AttributionStores),
        new SocialSdkInstaller(settings.SocialStores),
    ];
}
