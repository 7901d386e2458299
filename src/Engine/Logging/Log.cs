namespace Islewright.Engine.Logging;

/// <summary>The process-wide log. It keeps nothing itself: whoever wants the lines listens.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogType.Log, message));

    /// <inheritdoc cref="LogEntry(LogType, string, Exception?, string?)" path="/param[@name='Heading']"/>
    public static void Heading(string name, string message) =>
        Written?.Invoke(new LogEntry(LogType.Log, message, Heading: name));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogType.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogType.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Makes a call whose failure must not stop the calls after it, and logs that failure.</summary>
    public static void Attempt<T>(Action<T> call, T target)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
