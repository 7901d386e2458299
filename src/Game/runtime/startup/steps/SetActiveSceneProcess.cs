/*
 * Makes a named scene the active one; the scene must already be loaded, so this follows its
 * loading step.
 */
using Islewright.Engine.Scenes;

namespace Islewright.Runtime.Startup.Steps;

public sealed class SetActiveSceneProcess(SceneTree scenes, string sceneName) : Process
{
    public override void Do(Action complete)
    {
        scenes.ActiveScene = scenes.GetScene(sceneName);
        complete();
    }
}
