/*
 * Entry points of the two scenes: initialising the splash manager starts the loading queue, and
 * initialising the game manager opens the HUD.
 */
using Islewright.Ui.Framework;
using Islewright.Ui.Hud;

namespace Islewright.Runtime.Startup;

public sealed class SplashWindowManager(ISceneService sceneService) : IInitializable
{
    public void Initialize() => sceneService.LoadGameFromSplash();
}

public sealed class GameWindowManager(SignalBus signalBus) : IInitializable
{
    public void Initialize() => signalBus.OpenWindow<GameHudWindow>(EWindowLayer.Local);
}

/// <summary>
/// Binds the splash manager by its interfaces, through which Initialize is called.
/// </summary>
public sealed class SplashInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfaces<SplashWindowManager>().AtOnce();
}
