namespace Islewright.Engine.Logging;

public enum LogType
{
    Log,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogType Type, string Message, Exception? Exception = null)
{
    public string StackTrace => Exception?.StackTrace ?? "";
}
