namespace AnalyticWrapper;

public interface IAnalyticWrapper
{
    void Event(string key);

    /// <param name="key">The event's name.</param>
    /// <param name="parameters">Values are texts, integers or maps of the same kind.</param>
    void Event(string key, Dictionary<string, object> parameters);
}

/// <summary>What the game needs of an analytics SDK.</summary>
public interface IAnalyticsSdk
{
    void ReportEvent(string name, Dictionary<string, object>? parameters = null);
}

public sealed class EventsAnalyticWrapper(IAnalyticsSdk sdk) : IAnalyticWrapper
{
    public void Event(string key) => sdk.ReportEvent(key);

    public void Event(string key, Dictionary<string, object> parameters) => sdk.ReportEvent(key, parameters);
}

/// <summary>Writes the events to the log, for a developer who binds it to watch them.</summary>
public sealed class EditorAnalyticWrapper : IAnalyticWrapper
{
    public void Event(string key) => Log.Info($"[{nameof(EditorAnalyticWrapper)}] {key}");

    public void Event(string key, Dictionary<string, object> parameters) =>
        Event($"Key: {key} Parameters: {{{string.Join(",", parameters.Select(entry => $"{entry.Key}={entry.Value}"))}}}");
}
