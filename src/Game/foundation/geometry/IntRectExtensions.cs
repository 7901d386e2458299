namespace Islewright.Foundation.Geometry;

public static class IntRectExtensions
{
    public static bool Contains(this RectInt rect, RectInt other) =>
        other.X >= rect.X && other.XMax <= rect.XMax && other.Y >= rect.Y && other.YMax <= rect.YMax;

    public static bool Overlaps(this RectInt rect, RectInt other) =>
        rect.X < other.XMax && other.X < rect.XMax && rect.Y < other.YMax && other.Y < rect.YMax;

    public static RectInt Moved(this RectInt rect, Vector2Short move) => rect with { X = rect.X + move.x, Y = rect.Y + move.y };

    public static int GetArea(this RectInt rect) => rect.Height * rect.Width;

    public static Vector2 NormalizedToPoint(this RectInt rect, Vector2 normalized) => ToRect(rect).NormalizedToPoint(normalized);

    public static Vector2 PointToNormalized(this RectInt rect, Vector2 point) => ToRect(rect).PointToNormalized(point);

    public static Vector2 GetIntersectionPoint(this RectInt rect, Vector2Short position) =>
        ToRect(rect).GetIntersectionPoint(position);

    public static RectInt IntersectUnsafe(this RectInt rect, RectInt other)
    {
        var (x, y) = (Math.Max(rect.X, other.X), Math.Max(rect.Y, other.Y));
        var (xMax, yMax) = (Math.Min(rect.XMax, other.XMax), Math.Min(rect.YMax, other.YMax));
        return new RectInt(x, y, Math.Max(xMax - x, 0), Math.Max(yMax - y, 0));
    }

    public static bool IsInside(this RectInt insideRect, RectInt outerRect) => outerRect.Contains(insideRect);

    public static bool IsInsideStrict(this RectInt insideRect, RectInt outerRect) =>
        outerRect.X < insideRect.X && insideRect.XMax < outerRect.XMax
        && outerRect.Y < insideRect.Y && insideRect.YMax < outerRect.YMax;

    private static Rect ToRect(RectInt rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
