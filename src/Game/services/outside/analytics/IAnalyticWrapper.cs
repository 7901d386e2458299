namespace AnalyticWrapper;

public interface IAnalyticWrapper
{
    void Event(string key);

    /// <param name="key">The event's name.</param>
    /// <param name="parameters">Values are texts, integers or maps of the same kind.</param>
    void Event(string key, Dictionary<string, object> parameters);
}
