/*
 * Calls the members of a phase in order of priority. Each manager wraps its members in a
 * PrioritizedCalls, which sorts them once at construction and then walks the same array on every
 * call.
 */
using InjectionUtil.Runtime.Interfaces;

namespace InjectionUtil.Runtime.Managers;

/// <summary>Gives every member of a type its place in a manager's calling order; lower comes first.</summary>
public sealed record TypePriority(Type Type, int Order);

public sealed class GizmoRenderableManager(IReadOnlyList<IGizmoRenderable> renderables, IReadOnlyList<TypePriority> priorities)
{
    private readonly PrioritizedCalls<IGizmoRenderable> _renderables = new(renderables, priorities);

    public void OnDrawGizmos() => _renderables.Call(static renderable => renderable.GizmoRender());
}

public sealed class LateFixedManager(IReadOnlyList<ILateFixed> updatables, IReadOnlyList<TypePriority> priorities)
{
    private readonly PrioritizedCalls<ILateFixed> _updatables = new(updatables, priorities);

    public void OnLateFixed() => _updatables.Call(static updatable => updatable.LateFixed());
}

internal sealed class PrioritizedCalls<T>(IEnumerable<T> members, IReadOnlyList<TypePriority> priorities) where T : class
{
    /// <summary>
    /// The Select ranks even a lone member, so a conflict shows at construction. The sort is
    /// stable: equal priorities keep the order in which the members came.
    /// </summary>
    private readonly T[] _members = [.. members.Select(member => (member, Priority: PriorityOf(member, priorities)))
        .OrderBy(entry => entry.Priority).Select(entry => entry.member)];

    public void Call(Action<T> call)
    {
        foreach (var member in _members)
        {
            try
            {
                call(member);
            }
            catch (Exception exception)
            {
                // Names the member and the role it was called in; the members after it are not
                // called this time.
                throw new InjectionException($"Error while calling {member.GetType().Name} as {typeof(T).Name}", exception);
            }
        }
    }

    /// <summary>
    /// A priority for a base type or interface also matches. Orders 5 and 5 count as one, 5 and 3
    /// are a conflict, and no match gives 0.
    /// </summary>
    private static int PriorityOf(T member, IEnumerable<TypePriority> priorities) =>
        priorities.Where(priority => priority.Type.IsInstanceOfType(member)).Select(priority => priority.Order).Distinct().ToArray() switch
        {
            [] => 0,
            [var order] => order,
            _ => throw new InjectionException($"{member.GetType().Name} has more than one priority"),
        };
}
