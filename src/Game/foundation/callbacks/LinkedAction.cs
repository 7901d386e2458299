namespace Core.Utils.Linked;

/// <summary>A node of a doubly linked chain that leaves the chain when it is disposed.</summary>
/// <param name="setRoot">Tells the chain's owner its new first node, if any is left.</param>
public abstract class LinkedAction<T>(Action<T?> setRoot) : IDisposable where T : LinkedAction<T>
{
    public T? PreviousAction { get; private set; }
    public T? NextAction { get; private set; }

    public void SetLast(T last)
    {
        var tail = (T)this;
        while (tail.NextAction is { } next)
            tail = next;

        tail.NextAction = last;
        last.PreviousAction = tail;
    }

    /// <summary>Leaves the node's own links alone, so that a walk along the chain can go on from it.</summary>
    public virtual void Dispose()
    {
        if (NextAction is not null)
            NextAction.PreviousAction = PreviousAction;

        if (PreviousAction is null)
            setRoot(NextAction);
        else
            PreviousAction.NextAction = NextAction;
    }
}
