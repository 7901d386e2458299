/*
 * Connects the game's analytics interface to an SDK by passing events on unchanged; one without
 * parameters reaches the SDK with null in their place.
 */
namespace AnalyticWrapper;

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
