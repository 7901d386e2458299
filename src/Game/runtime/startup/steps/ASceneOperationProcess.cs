/*
 * Queue steps that load or unload a scene and complete when the engine reports the operation done.
 * Subclasses only start the operation; the base keeps it so that the queue can read its progress.
 */
using Islewright.Engine.Scenes;

namespace Islewright.Runtime.Startup.Steps;

/// <summary>A step that lasts as long as a scene operation.</summary>
public abstract class ASceneOperationProcess : Process, IProgressable
{
    private SceneOperation? _operation;

    /// <summary>
    /// Reads 0 until Do has started the operation, so a step still waiting in the queue holds the
    /// mean down.
    /// </summary>
    public float Progress => _operation?.Progress ?? 0f;

    public sealed override void Do(Action complete)
    {
        _operation = Start();
        _operation.Completed += _ => complete();
    }

    protected abstract SceneOperation Start();
}

public sealed class LoadingProcess(SceneTree scenes, string sceneName, LoadSceneMode mode) : ASceneOperationProcess
{
    protected override SceneOperation Start() => scenes.LoadAsync(sceneName, mode);
}

public sealed class UnloadProcess(SceneTree scenes, string sceneName) : ASceneOperationProcess
{
    protected override SceneOperation Start() => scenes.UnloadAsync(sceneName);
}
