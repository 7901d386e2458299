using Core.Utils.Quicker.Pools;

namespace Islewright.Persistence.Records;

public interface IStateReset<in TState>
{
    void Reset(TState state);
}

/// <summary>Resets each record as it comes back, so that no value of one save reaches the next.</summary>
public sealed class StatePool<TState, TAccess>(IStateReset<TAccess> stateReset, int capacity)
    : AQuickerMemoryPool<TState>(capacity)
    where TState : TAccess, new()
{
    protected override TState AllocNew() => new();

    protected override void OnDespawned(TState item) => stateReset.Reset(item);
}
