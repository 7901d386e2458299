/*
 * Adds tests, moves and conversions to RectInt, leaving the rectangle passed in unchanged. The
 * conversions to and from normalized coordinates cast to Rect and use RectExtension, so both kinds
 * of rectangle follow the same rules.
 */
namespace Islewright.Foundation.Geometry;

public static class IntRectExtensions
{
    /// <summary>
    /// Shared edges are allowed, so a rectangle contains itself; IsInsideStrict demands a gap on
    /// all four sides.
    /// </summary>
    public static bool Contains(this RectInt rect, RectInt other) =>
        other.X >= rect.X && other.XMax <= rect.XMax && other.Y >= rect.Y && other.YMax <= rect.YMax;

    /// <summary>
    /// Strict comparisons: rectangles that merely touch at an edge do not overlap.
    /// </summary>
    public static bool Overlaps(this RectInt rect, RectInt other) =>
        rect.X < other.XMax && other.X < rect.XMax && rect.Y < other.YMax && other.Y < rect.YMax;

    public static RectInt Moved(this RectInt rect, Vector2Short move) => rect with { X = rect.X + move.x, Y = rect.Y + move.y };

    public static int GetArea(this RectInt rect) => rect.Height * rect.Width;

    public static Vector2 NormalizedToPoint(this RectInt rect, Vector2 normalized) => ((Rect)rect).NormalizedToPoint(normalized);

    public static Vector2 PointToNormalized(this RectInt rect, Vector2 point) => ((Rect)rect).PointToNormalized(point);

    public static Vector2 GetIntersectionPoint(this RectInt rect, Vector2Short position) =>
        ((Rect)rect).GetIntersectionPoint(position);

    public static RectInt IntersectUnsafe(this RectInt rect, RectInt other)
    {
        var common = rect.Intersect(other);
        // Rectangles that lie apart can leave a negative size, which is raised to 0 so that
        // GetArea can't multiply two negatives into a positive area.
        return common with { Width = Math.Max(common.Width, 0), Height = Math.Max(common.Height, 0) };
    }

    public static bool IsInside(this RectInt insideRect, RectInt outerRect) => outerRect.Contains(insideRect);

    public static bool IsInsideStrict(this RectInt insideRect, RectInt outerRect) =>
        outerRect.X < insideRect.X && insideRect.XMax < outerRect.XMax
        && outerRect.Y < insideRect.Y && insideRect.YMax < outerRect.YMax;
}
