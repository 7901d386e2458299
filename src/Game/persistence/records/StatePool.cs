using Core.Utils.Quicker.Pools;
using Ecs.Access;
using Ecs.Access.Pool;

namespace Islewright.Persistence.Records;

/// <summary>Lends records, and also ones that are not emptied first, to a reader that sets every value itself.</summary>
public interface IRecordPool<T> : IPool<T>
{
    /// <summary>A record with any values, for a reader that overwrites all of them.</summary>
    T SpawnToOverwrite();
}

/// <summary>
/// Resets each record that came back as it is lent again, so that no value of one save reaches the next. Not when it comes
/// back: the records of a load come back at once, tens of thousands, and the next load overwrites every value anyway.
/// </summary>
public sealed class StatePool<TState, TAccess>(IStateReset<TAccess> stateReset, int capacity)
    : AQuickerMemoryPool<TState>(capacity), IRecordPool<TState>
    where TState : TAccess, new()
{
    private bool _overwriting;

    // Records given back and not yet lent again, none of them reset. They lie on top of the new ones that the pool made in
    // advance, which are as empty as a reset would leave them.
    private int _returned;

    public TState SpawnToOverwrite()
    {
        _overwriting = true;
        try
        {
            return Spawn();
        }
        finally
        {
            _overwriting = false;
        }
    }

    public override void Despawn(TState item)
    {
        base.Despawn(item);
        _returned++;
    }

    protected override TState AllocNew() => new();

    protected override void OnSpawned(TState item)
    {
        if (_returned == 0)
            return;

        _returned--;
        if (!_overwriting)
            stateReset.Reset(item);
    }
}
