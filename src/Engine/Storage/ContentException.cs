namespace Islewright.Engine.Storage;

/// <summary>Authored content is missing or wrong. It names the file, the field and the reason of each fault.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string field, string reason, Exception? inner = null)
        : base($"content/{file}: {field}: {reason}", inner) => Faults = [this];

    // The first one stands as the cause, so that what looks for the cause of a start that failed finds a fault.
    private ContentException(ContentException[] faults)
        : base(string.Join(Environment.NewLine, faults.Select(fault => fault.Message)), faults[0]) => Faults = faults;

    /// <summary>Every fault found, each with its own file, field and reason.</summary>
    public IReadOnlyList<ContentException> Faults { get; }

    /// <summary>Stops with all of them at once, so that one start lists everything there is to mend.</summary>
    public static void ThrowIfAny(IEnumerable<ContentException> faults)
    {
        ContentException[] all = [.. faults.SelectMany(fault => fault.Faults)];
        if (all.Length > 0)
            throw all.Length == 1 ? all[0] : new ContentException(all);
    }
}
