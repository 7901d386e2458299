/*
 * Wraps a multicast delegate so that it can be stored as a dictionary value, with one version for
 * one argument and another for two. Add and Remove return the holder for chaining, and
 * HasListeners turns false once the last callback is gone.
 */
namespace Core.Utils;

/// <summary>The listeners of one key, for services that keep them in a dictionary.</summary>
public sealed class EventHolder<T1>
{
    private event Action<T1>? OnEvent;

    public bool HasListeners => OnEvent is not null;

    public EventHolder<T1> Add(Action<T1> callback)
    {
        OnEvent += callback;
        return this;
    }

    public EventHolder<T1> Remove(Action<T1> callback)
    {
        OnEvent -= callback;
        return this;
    }

    /// <summary>
    /// Delegates are immutable, so a callback added or removed during the call counts only from the
    /// next one.
    /// </summary>
    public void Invoke(T1 value1) => OnEvent?.Invoke(value1);
}

/// <inheritdoc cref="EventHolder{T1}"/>
public sealed class EventHolder<T1, T2>
{
    private event Action<T1, T2>? OnEvent;

    public bool HasListeners => OnEvent is not null;

    public EventHolder<T1, T2> Add(Action<T1, T2> callback)
    {
        OnEvent += callback;
        return this;
    }

    public EventHolder<T1, T2> Remove(Action<T1, T2> callback)
    {
        OnEvent -= callback;
        return this;
    }

    public void Invoke(T1 value1, T2 value2) => OnEvent?.Invoke(value1, value2);
}
