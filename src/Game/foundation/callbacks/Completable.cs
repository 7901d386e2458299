namespace Core.Utils.Callback.Impls;

/// <summary>Calls its subscribers once and forgets them, after which it can be used again.</summary>
public sealed class Completable : ICompletable
{
    // Most completions have one subscriber, which is held without a list: thousands of creatures each wait for their landing.
    private Action? _first;
    private List<Action>? _rest;

    /// <summary>Never completes; for operations that have nothing to wait for.</summary>
    public static ICompletable Empty { get; } = new EmptyCompletable();

    public void Subscribe(Action callback)
    {
        if (_first is null && _rest is not { Count: > 0 })
            _first = callback;
        else
            (_rest ??= new List<Action>(1)).Add(callback);
    }

    public void Invoke()
    {
        // In the order of subscription, so that a callback subscribed during the pass is called in the same pass, after the rest.
        while (_first is { } first)
        {
            _first = null;
            first();
        }

        if (_rest is not { } rest)
            return;

        for (var i = 0; i < rest.Count; i++)
            rest[i]();
        rest.Clear();
    }

    public void Clear()
    {
        _first = null;
        _rest?.Clear();
    }

    private sealed class EmptyCompletable : ICompletable
    {
        public void Subscribe(Action callback)
        {
        }
    }
}
