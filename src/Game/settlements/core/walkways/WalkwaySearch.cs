namespace Islewright.Settlements.Core.Walkways;

/// <summary>
/// One depth-first search for a walkway. It runs within a frame, so both the length of the path and the number of steps that
/// may be rejected are limited.
/// </summary>
public sealed class WalkwaySearch(IMapEntityHolder tiles, Func<MapEntity, bool> isSuitable, Vector2Short end)
{
    private const int MAX_WALKWAY_LENGTH = 32;
    private const int MaxRejects = 2048;

    private readonly List<Vector2Short> _reservedPoints = [];
    private int _rejectCount;

    /// <summary>The cells from the start to the end, or up to the first road that is met.</summary>
    public Vector2Short[]? FindFrom(Vector2Short start)
    {
        _reservedPoints.Add(start);
        var offset = end - start;
        var heading = Math.Abs(offset.x) > Math.Abs(offset.y)
            ? new Vector2Short(Math.Sign(offset.x), 0)
            : new Vector2Short(0, Math.Sign(offset.y));

        foreach (var step in (ReadOnlySpan<Vector2Short>)[heading, -heading])
        {
            if (CreateWalkwayRecursive(start + step, step))
                return [.. _reservedPoints];
        }

        return null;
    }

    private bool CreateWalkwayRecursive(Vector2Short position, Vector2Short direction)
    {
        var isOnMap = tiles.MapRect.Contains(position);
        if (isOnMap && tiles.GetEntity(position).tileType == ETileType.Road)
            return true;

        if (!isOnMap || !CanExtendTo(position))
        {
            _rejectCount++;
            return false;
        }

        _reservedPoints.Add(position);
        if (position == end)
            return true;

        var offset = end - position;
        ReadOnlySpan<Vector2Short> steps =
            [new(0, Math.Sign(offset.y)), new(Math.Sign(offset.x), 0), direction.Left(), direction.Right()];
        for (var i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            if (step != Vector2Short.zero && !steps[..i].Contains(step) && CreateWalkwayRecursive(position + step, step))
                return true;
        }

        _reservedPoints.RemoveAt(_reservedPoints.Count - 1);
        return false;
    }

    private bool CanExtendTo(Vector2Short position) =>
        _rejectCount <= MaxRejects && _reservedPoints.Count <= MAX_WALKWAY_LENGTH
        && !_reservedPoints.Contains(position) && isSuitable(tiles.GetEntity(position));
}
