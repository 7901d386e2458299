using System.Runtime.InteropServices;

namespace Islewright.Runtime.Identity;

/// <summary>The process-wide source of identifiers. It remembers those in use, so that loaded worlds keep theirs.</summary>
public static class UidGenerator
{
    private const int WordShift = 6;
    private const int BitInWord = (1 << WordShift) - 1;

    // A bit each, in words of 64, because every new world reserves one for each of its tiles and none is given back.
    private static readonly Dictionary<int, long> ReservedUids = [];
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
        while ((WordOf(candidate) & BitOf(candidate)) != 0)
            candidate = NextUid;
        Reserve(candidate);
        return candidate;
    }

    public static void Reserve(Uid uid) => WordOf(uid) |= BitOf(uid);

    public static void Remove(Uid uid) => WordOf(uid) &= ~BitOf(uid);

    public static void Clear()
    {
        ReservedUids.Clear();
        _current = 0;
    }

    private static ref long WordOf(Uid uid) =>
        ref CollectionsMarshal.GetValueRefOrAddDefault(ReservedUids, (int)uid >> WordShift, out _);

    private static long BitOf(Uid uid) => 1L << ((int)uid & BitInWord);
}
