namespace Islewright.Engine.Entities;

/// <summary>
/// A lone listener that can start fetching what hearing a change will read. The first deliveries to a crowd that has just
/// been given its views reach objects that lie anywhere in memory, each through a chain of them; asked a few entities before
/// its turn, a view's misses overlap with the deliveries before it. Asked only before the first delivery of each event after
/// it begins listening: later, a view that hears often stays in the cache.
/// </summary>
public interface IFetchAhead
{
    /// <summary>Only asks for lines: reads nothing but the listener's own fields, which were fetched a little earlier.</summary>
    /// <param name="listenerIndex">The listener component of the event that will be told, by which the listener knows what it will read.</param>
    void FetchAhead(int listenerIndex);

    /// <summary>
    /// Asked one entity after <see cref="FetchAhead"/>, once what that asked for has come: reads only those objects, to ask
    /// for the next link of each chain.
    /// </summary>
    void FetchFurther(int listenerIndex);
}
