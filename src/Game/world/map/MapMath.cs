/*
 * Turns a brush laid on the map into the tiles it fills, and picks the tile closest to a point. A
 * brush first becomes a world rectangle, which is cut down to the map's rectangle, and
 * CollectFilled then walks what is left and asks the brush about each cell. The FindClosest
 * overloads narrow down to one scan by squared distance, the brush one collecting its candidates
 * by the same path. Positions are appended to the caller's list, which is not cleared first.
 */
using Core.Utils.Pool;
using Islewright.Tools.Brushes;

namespace Islewright.World.Map;

public sealed class MapMath(IMapEntityHolder mapEntityHolder, IBrushService brushService, IBrushDatabase brushDatabase) : IMapMath
{
    /// <summary>
    /// Mirrors the position within the inclusive rectangle from min to max: 1 flips x, 2 flips both
    /// axes, 3 flips y, and other values change nothing. With min (2, 2), max (5, 4) and position
    /// (2, 2), the results are (5, 2), (5, 4) and (2, 4).
    /// </summary>
    public static Vector2Short RotateAroundArrayCenter(Vector2Short min, Vector2Short max, Vector2Short position, int steps)
    {
        var mirrored = max - (position - min);
        return steps switch
        {
            1 => new Vector2Short(mirrored.x, position.y),
            2 => mirrored,
            3 => new Vector2Short(position.x, mirrored.y),
            _ => position,
        };
    }

    public void GetTilePositions(Vector2 position, Brush brush, List<Vector2Short> tilePositions) =>
        GetTilePositions(Vector2Short.RoundToInt(position), brush, tilePositions);

    public void GetTilePositions(Vector2 position, string name, int size, List<Vector2Short> tilePositions) =>
        GetTilePositions(position, brushDatabase.GetBrush(name, size), tilePositions);

    public void GetTilePositions(Vector2Short worldPoint, Brush brush, List<Vector2Short> tilePositions)
    {
        var brushWorldRect = LocalToWorldRect(worldPoint, brush);
        GetTilePositions(brushWorldRect, GetExecutionRect(brushWorldRect), brush, tilePositions);
    }

    public static void GetTilePositions(
        RectPoints brushWorldRect, RectPoints executionRect, Brush brush, ICollection<Vector2Short> tilePositions) =>
        CollectFilled(brushWorldRect, executionRect, brush, tilePositions, steps: 0);

    public void GetTilePositionsWithRotate(
        Vector2Short worldPoint, Brush brush, ICollection<Vector2Short> tilePositions, int rotationSteps)
    {
        var brushWorldRect = LocalToWorldRect(worldPoint, brush);
        GetTilePositionsWithRotate(brushWorldRect, GetExecutionRect(brushWorldRect), brush, tilePositions, rotationSteps);
    }

    public void GetTilePositionsWithRotate(
        RectPoints brushWorldRect, RectPoints executionRect, Brush brush, ICollection<Vector2Short> tilePositions,
        int rotationSteps)
    {
        if (executionRect.IsEmpty())
            return;

        // Brings the steps into 0 to 3, the values that RotateAroundArrayCenter tells apart: 5
        // gives 1, and -6 gives 2, as the remainder keeps the sign and Abs drops it. Taking the
        // remainder first also keeps Abs from overflowing on int.MinValue.
        CollectFilled(brushWorldRect, executionRect, brush, tilePositions, Math.Abs(rotationSteps % 4));
    }

    public RectPoints LocalToWorldRect(Vector2Short worldPoint, Brush brush) => brushService.GetBrushWorldRect(worldPoint, brush);

    public bool InsideMapRect(RectPoints worldRect) => mapEntityHolder.MapRect.Contains(worldRect);

    public RectPoints GetExecutionRect(RectPoints worldRect) => RectPoints.IntersectUnsafe(mapEntityHolder.MapRect, worldRect);

    public MapEntity FindClosest(Vector2Short position, string brushName, int brushSize, Func<MapEntity, bool> filter)
    {
        using var positions = ListPool<Vector2Short>.Instance.Obtain();
        GetTilePositions(position, brushName, brushSize, positions.List);
        return FindClosest(position, positions.List, filter);
    }

    public MapEntity FindClosest(Vector2Short position, IList<Vector2Short> positions, Func<MapEntity, bool> filter)
    {
        using var tiles = ListPool<MapEntity>.Instance.Obtain();
        for (var i = 0; i < positions.Count; i++)
        {
            // GetEntity does not reject each position off the map: with a width of 10, (-1, 2) has
            // index 19 and would give the tile at (9, 1).
            if (mapEntityHolder.MapRect.Contains(positions[i]))
                tiles.List.Add(mapEntityHolder.GetEntity(positions[i]));
        }

        return FindClosest(position, tiles.List, filter);
    }

    public MapEntity FindClosest(Vector2Short position, IList<MapEntity> tiles) => FindClosest(position, tiles, _ => true);

    public MapEntity FindClosest(Vector2Short position, IList<MapEntity> tiles, Func<MapEntity, bool> filter)
    {
        var (best, bestDistance) = (MapEntity.Empty, int.MaxValue);
        for (var i = 0; i < tiles.Count; i++)
        {
            var distance = (position - tiles[i].tilePosition).sqrMagnitude;
            // The strict comparison lets the earliest of equally close tiles win. The filter runs
            // only for tiles closer than the best so far, so it must not count on seeing them all.
            // If none passes, the result stays Empty.
            if (distance < bestDistance && filter(tiles[i]))
                (best, bestDistance) = (tiles[i], distance);
        }

        return best;
    }

    private static void CollectFilled(
        RectPoints brushWorldRect, RectPoints executionRect, Brush brush, ICollection<Vector2Short> tilePositions, int steps)
    {
        for (int y = executionRect.y; y <= executionRect.yMax; y++)
        {
            for (int x = executionRect.x; x <= executionRect.xMax; x++)
            {
                var tile = new Vector2Short(x, y);
                // The look-up into the brush is mirrored, not the tile that is added. For a 3 by 3
                // brush at (4, 4) and one step, tile (4, 5) mirrors to (6, 5) and so reads cell
                // (2, 1).
                var cell = RotateAroundArrayCenter(executionRect.min, executionRect.max, tile, steps) - brushWorldRect.position;
                if (brush.IsFilled(cell.x, cell.y))
                    tilePositions.Add(tile);
            }
        }
    }
}
