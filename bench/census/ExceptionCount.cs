namespace Islewright.Bench.Census;

/// <summary>Every exception that the game logged, and every other one that a step of the census threw, each once.</summary>
internal sealed class ExceptionCount : IDisposable
{
    private readonly HashSet<Exception> _seen = new(ReferenceEqualityComparer.Instance);

    public ExceptionCount() => Log.Written += OnLog;

    public int Count { get; private set; }

    public Exception? First { get; private set; }

    /// <summary>The headless host throws again what the frame loop logged, and that one is counted already.</summary>
    public void Caught(Exception exception)
    {
        if (_seen.Add(exception))
            Note(exception);
    }

    public void Dispose() => Log.Written -= OnLog;

    private void OnLog(LogEntry entry)
    {
        if (entry.Type == LogType.Exception)
            Caught(entry.Exception ?? new InvalidOperationException(entry.Message));
    }

    private void Note(Exception exception)
    {
        Count++;
        First ??= exception;
    }
}
