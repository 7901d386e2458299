namespace Islewright.Engine.Storage;

/// <summary>Goes on past a fault in the content and keeps it, so that the start can stop with every fault at once.</summary>
public sealed class ContentFaults
{
    private readonly List<ContentException> _found = [];

    /// <summary>The table that <paramref name="read"/> gives, or nothing if it has a fault.</summary>
    public T? Read<T>(Func<T> read) where T : class
    {
        try
        {
            return read();
        }
        catch (ContentException fault)
        {
            _found.Add(fault);
            return null;
        }
    }

    public void Check(Action check) => Read(() => { check(); return this; });

    public void ThrowIfAny() => ContentException.ThrowIfAny(_found);
}
