namespace Islewright.Persistence.Slots;

public enum EProgressFailure
{
    SaveFailed,

    /// <summary>The world is stored, but not which release stored it.</summary>
    VersionUnsaved,
    ReadFailed,
    Damaged,
    WrongMapSize,
    DeleteFailed,

    /// <summary>The new or loaded world did not start, so the one that ran before it was put back.</summary>
    StartFailed,
}

/// <summary>
/// A failure that the player is to be told of. The message is for the log; the reason chooses the player's text.
/// </summary>
public sealed class ProgressException(EProgressFailure reason, string message, Exception? inner = null)
    : Exception(message, inner)
{
    public EProgressFailure Reason => reason;
}
