/*
 * Hooks the gizmo phase of the frame to the manager, which then calls the renderables.
 */
using InjectionUtil.Runtime.Managers;
using Islewright.Engine.Loop;
using Islewright.Engine.Scenes;

namespace InjectionUtil.Runtime.Behaviors;

public sealed class GizmoRenderer() : PhaseBehaviour(FramePhase.Gizmos)
{
    private GizmoRenderableManager _renderableManager = null!;

    /// <summary>
    /// Injection must come before the first phase, as the field is null until then.
    /// </summary>
    [Inject]
    public void Construct(GizmoRenderableManager renderableManager) => _renderableManager = renderableManager;

    protected override void OnPhase() => _renderableManager.OnDrawGizmos();
}
