namespace Core.Utils.Callback.Impls;

/// <summary>Calls its subscribers once and forgets them, after which it can be used again.</summary>
public sealed class Completable : ICompletable
{
    private readonly List<Action> _actions = new(1);

    /// <summary>Never completes; for operations that have nothing to wait for.</summary>
    public static ICompletable Empty { get; } = new EmptyCompletable();

    public void Subscribe(Action callback) => _actions.Add(callback);

    public void Invoke()
    {
        // By index, so that a callback subscribed during the pass is called in the same pass.
        for (var i = 0; i < _actions.Count; i++)
            _actions[i]();
        Clear();
    }

    public void Clear() => _actions.Clear();

    private sealed class EmptyCompletable : ICompletable
    {
        public void Subscribe(Action callback)
        {
        }
    }
}
