using Core.Utils.Quicker.Pools;
using Ecs.Access;

namespace Islewright.Persistence.Records;

/// <summary>Resets each record as it comes back, so that no value of one save reaches the next.</summary>
public sealed class StatePool<TState, TAccess>(IStateReset<TAccess> stateReset, int capacity)
    : AQuickerMemoryPool<TState>(capacity)
    where TState : TAccess, new()
{
    protected override TState AllocNew() => new();

    protected override void OnDespawned(TState item) => stateReset.Reset(item);
}
