using System.Runtime.InteropServices;

namespace Islewright.Engine.Graphics;

/// <summary>
/// A few rectangles that together hold every area added since they were cleared. Changes scattered over a texture stay
/// apart, so that copying them costs what they cover rather than what lies between them.
/// </summary>
public sealed class ChangedAreas
{
    private const int MostAreas = 8;

    private readonly List<RectInt> _areas = [];

    public bool IsEmpty => _areas.Count == 0;

    public ReadOnlySpan<RectInt> Areas => CollectionsMarshal.AsSpan(_areas);

    public void Add(RectInt area)
    {
        if (area.IsEmpty)
            return;

        foreach (var held in Areas)
        {
            if (held.Union(area) == held)
                return;
        }

        _areas.RemoveAll(held => area.Union(held) == area);
        _areas.Add(area);
        if (_areas.Count > MostAreas)
            MergeCheapestPair();
    }

    public void Clear() => _areas.Clear();

    /// <summary>Merges the two whose union covers least beyond what they cover themselves.</summary>
    private void MergeCheapestPair()
    {
        var (first, second, least) = (0, 1, long.MaxValue);
        for (var i = 0; i < _areas.Count; i++)
        {
            for (var j = i + 1; j < _areas.Count; j++)
            {
                var waste = AreaOf(_areas[i].Union(_areas[j])) - AreaOf(_areas[i]) - AreaOf(_areas[j]);
                if (waste < least)
                    (first, second, least) = (i, j, waste);
            }
        }

        _areas[first] = _areas[first].Union(_areas[second]);
        _areas.RemoveAt(second);
    }

    private static long AreaOf(RectInt area) => (long)area.Width * area.Height;
}
