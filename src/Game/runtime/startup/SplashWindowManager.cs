/*
 * Starts loading the game as soon as the container initialises it.
 */
namespace Islewright.Runtime.Startup;

public sealed class SplashWindowManager(ISceneService sceneService) : IInitializable
{
    public void Initialize() => sceneService.LoadGameFromSplash();
}
