/*
 * Queue steps that find a scene context by its object's name and act on it before completing.
 * Subclasses supply only Act, so the lookup and the completion stay the same for them.
 */
using Islewright.Engine.Scenes;

namespace Islewright.Runtime.Startup.Steps;

/// <summary>A step that acts on the scene context of a name.</summary>
public abstract class AContextProcess(SceneTree scenes, string contextName) : Process
{
    public sealed override void Do(Action complete)
    {
        // The first match wins. Without one the exception leaves before complete is called, so the
        // queue goes no further.
        var context = scenes.FindAll<SceneContext>().FirstOrDefault(candidate => candidate.Object.Name == contextName)
            ?? throw new InvalidOperationException($"[{GetType().Name}] Cannot find context with name: {contextName}");
        Act(context);
        complete();
    }

    protected abstract void Act(SceneContext context);
}

public sealed class RunContextProcess(SceneTree scenes, string contextName) : AContextProcess(scenes, contextName)
{
    protected override void Act(SceneContext context) => context.Run();
}

/// <summary>
/// Pauses the bootstrap held by the found context's own container.
/// </summary>
public sealed class StopBootstrapProcess(SceneTree scenes, string contextName) : AContextProcess(scenes, contextName)
{
    protected override void Act(SceneContext context) => context.Container.Resolve<IBootstrap>().Pause(true);
}
