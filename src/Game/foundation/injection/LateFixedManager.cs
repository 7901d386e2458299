/*
 * Passes the late-fixed call on to the members, in an order that is fixed from their priorities at
 * construction.
 */
using InjectionUtil.Runtime.Interfaces;

namespace InjectionUtil.Runtime.Managers;

public sealed class LateFixedManager(IReadOnlyList<ILateFixed> updatables, IReadOnlyList<TypePriority> priorities)
{
    private readonly PrioritizedCalls<ILateFixed> _updatables = new(updatables, priorities);

    public void OnLateFixed() => _updatables.Call(static updatable => updatable.LateFixed());
}
