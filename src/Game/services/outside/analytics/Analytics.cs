namespace AnalyticWrapper;

/// <summary>Hands every event of the game to the back ends of the running project scope, if it has any.</summary>
public sealed class Analytics : IDisposable
{
    private static readonly List<IAnalyticWrapper> AnalyticWrappers = [];

    private readonly IReadOnlyList<IAnalyticWrapper> _own;

    public Analytics(IReadOnlyList<IAnalyticWrapper> wrappers) => AnalyticWrappers.AddRange(_own = wrappers);

    public static void Event(string key)
    {
        foreach (var wrapper in AnalyticWrappers)
            wrapper.Event(key);
    }

    public static void Event(string key, string parameter) => Event(key, new Dictionary<string, object> { [parameter] = "" });

    public static void Event(string key, Dictionary<string, object> parameters)
    {
        foreach (var wrapper in AnalyticWrappers)
            wrapper.Event(key, parameters);
    }

    public void Dispose() => AnalyticWrappers.RemoveAll(_own.Contains);
}
