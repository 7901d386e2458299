namespace Islewright.Persistence.Storage;

public static class DaoExtensions
{
    /// <summary>The stored settings, or null when they are missing or unreadable.</summary>
    public static T? LoadOrNull<T>(this IDao<T> dao) where T : struct
    {
        // Asked afterwards, because loading deletes a file that it cannot read.
        var record = dao.Load();
        return dao.Exists() ? record : null;
    }
}
