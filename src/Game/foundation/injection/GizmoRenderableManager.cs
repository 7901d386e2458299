/*
 * Passes the gizmo call on to the renderables, in an order that is fixed from their priorities at
 * construction.
 */
using InjectionUtil.Runtime.Interfaces;

namespace InjectionUtil.Runtime.Managers;

public sealed class GizmoRenderableManager(IReadOnlyList<IGizmoRenderable> renderables, IReadOnlyList<TypePriority> priorities)
{
    private readonly PrioritizedCalls<IGizmoRenderable> _renderables = new(renderables, priorities);

    public void OnDrawGizmos() => _renderables.Call(static renderable => renderable.GizmoRender());
}
