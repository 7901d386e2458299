namespace AnalyticWrapper;

/// <summary>Writes the events to the log, for a developer who binds it to watch them.</summary>
public sealed class EditorAnalyticWrapper : IAnalyticWrapper
{
    public void Event(string key) => Log.Info($"[{nameof(EditorAnalyticWrapper)}] {key}");

    public void Event(string key, Dictionary<string, object> parameters) =>
        Event($"Key: {key} Parameters: {{{string.Join(",", parameters.Select(entry => $"{entry.Key}={entry.Value}"))}}}");
}
