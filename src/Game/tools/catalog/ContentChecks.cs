using Islewright.Engine.Storage;

namespace Islewright.Tools.Catalog;

public static class ContentChecks
{
    /// <summary>Stops the start over a record whose absence would otherwise show only in the middle of play.</summary>
    public static void RequireRecords<TKey>(string file, IEnumerable<TKey> needed, IEnumerable<TKey> present) where TKey : Enum =>
        ContentException.ThrowIfAny(
            needed.Except(present).Select(key => new ContentException(file, key.ToString(), "there is no record for it")));
}
