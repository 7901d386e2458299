using System.Runtime.CompilerServices;

namespace Ecs.Access;

/// <summary>
/// The save bridges of one kind of record. Their order is the order in which a rebuilt entity gets its components.
/// </summary>
public abstract class StatePropertyAccess<TObject, TState> : IObjectAccess<TObject, TState>, IInitializable
    where TState : IProperty
{
    private readonly List<IPropertyAccess<TObject, TState>> _originators = [];

    // Each bridge's loader, bound once: called through the bridge's interface, every component of a crowd's load would
    // first look up which bridge answers it, at one call site that a dozen kinds of bridge share.
    private Action<TObject, TState>[] _loaders = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public virtual void SetState(TObject obj, TState state)
    {
        try
        {
            foreach (var load in _loaders)
                load(obj, state);
        }
        catch (Exception error)
        {
            Log.Error($"obj: {obj}, state: {state}, e: {error.Message}");
            throw;
        }
    }

    public virtual void GetState(TObject obj, TState state)
    {
        foreach (var originator in _originators)
            originator.SetPropertyValue(obj, state);
    }

    public virtual void Reset(TState state)
    {
        foreach (var originator in _originators)
            originator.Reset(state);
    }

    public abstract void Initialize();

    public StatePropertyAccess<TObject, TState> AddOriginator(IPropertyAccess<TObject, TState> access)
    {
        _originators.Add(access);
        _loaders = [.. _loaders, access.SetObjectValue];
        return this;
    }

    public StatePropertyAccess<TObject, TState> AddOriginator<T>() where T : IPropertyAccess<TObject, TState>, new() =>
        AddOriginator(new T());
}
