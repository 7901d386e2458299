namespace Islewright.Runtime.Identity;

/// <summary>The process-wide source of identifiers. It remembers those in use, so that loaded worlds keep theirs.</summary>
public static class UidGenerator
{
    private static readonly HashSet<Uid> ReservedUids = [];
    private static int _current;

    /// <summary>Advances the counter without consulting or filling the reservations.</summary>
    public static Uid NextUid
    {
        get
        {
            if (_current == int.MaxValue)
                _current = 1;
            return new Uid(++_current);
        }
    }

    public static Uid Next()
    {
        var candidate = NextUid;
        while (!ReservedUids.Add(candidate))
            candidate = NextUid;
        return candidate;
    }

    public static void Reserve(Uid uid) => ReservedUids.Add(uid);

    public static void Remove(Uid uid) => ReservedUids.Remove(uid);

    public static void Clear()
    {
        ReservedUids.Clear();
        _current = 0;
    }
}
