namespace Islewright.Engine.Logging;

public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}

/// <param name="Heading">For a line that explains the lines after it, such as a version or a seed: the name under which a
/// log file writes it again at the top of every file that it begins, until a newer line of that name replaces it.</param>
public readonly record struct LogEntry(LogType Type, string Message, Exception? Exception = null, string? Heading = null)
{
    public string StackTrace => Exception?.StackTrace ?? "";
}
