using Islewright.Tools.Brushes;

namespace Islewright.World.Map;

/// <summary>
/// Turns points, brushes and rectangles into tiles. Positions are appended, row by row, and always lie on the map.
/// </summary>
public interface IMapMath
{
    void GetTilePositions(Vector2 position, Brush brush, List<Vector2Short> tilePositions);

    void GetTilePositions(Vector2Short worldPoint, Brush brush, List<Vector2Short> tilePositions);

    void GetTilePositions(Vector2 position, string name, int size, List<Vector2Short> tilePositions);

    RectPoints LocalToWorldRect(Vector2Short worldPoint, Brush brush);

    bool InsideMapRect(RectPoints worldRect);

    /// <summary>The part of the rectangle that lies on the map.</summary>
    RectPoints GetExecutionRect(RectPoints worldRect);

    /// <summary>The nearest tile that passes, the earlier of two as near, or <see cref="MapEntity.Empty"/>.</summary>
    MapEntity FindClosest(Vector2Short position, IList<Vector2Short> positions, Func<MapEntity, bool> filter);

    MapEntity FindClosest(Vector2Short position, string brushName, int brushSize, Func<MapEntity, bool> filter);

    MapEntity FindClosest(Vector2Short position, IList<MapEntity> tiles, Func<MapEntity, bool> filter);

    MapEntity FindClosest(Vector2Short position, IList<MapEntity> tiles);

    /// <summary>Step 1 mirrors the brush left to right, step 3 top to bottom and step 2 both ways.</summary>
    void GetTilePositionsWithRotate(
        Vector2Short worldPoint, Brush brush, ICollection<Vector2Short> tilePositions, int rotationSteps);

    void GetTilePositionsWithRotate(
        RectPoints brushWorldRect, RectPoints executionRect, Brush brush, ICollection<Vector2Short> tilePositions,
        int rotationSteps);
}
