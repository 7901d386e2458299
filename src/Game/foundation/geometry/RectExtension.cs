/*
 * Converts between points and coordinates relative to a rectangle, where 0 is the near edge and 1
 * the far one. On a rectangle from X = 2 to 6, 0.25 stands for 3. GetIntersectionPoint goes there
 * and back, and relies on Maths to limit the range.
 */
namespace Islewright.Foundation.Geometry;

public static class RectExtension
{
    public static Vector2 NormalizedToPoint(this Rect rectangle, Vector2 normalizedRectCoordinates) => new(
        Maths.Lerp(rectangle.X, rectangle.XMax, normalizedRectCoordinates.X),
        Maths.Lerp(rectangle.Y, rectangle.YMax, normalizedRectCoordinates.Y));

    public static Vector2 PointToNormalized(this Rect rectangle, Vector2 point) =>
        new(Maths.InverseLerp(rectangle.X, rectangle.XMax, point.X), Maths.InverseLerp(rectangle.Y, rectangle.YMax, point.Y));

    /// <summary>The position pulled into the rectangle.</summary>
    public static Vector2 GetIntersectionPoint(this Rect rect, Vector2Short position) =>
        rect.NormalizedToPoint(rect.PointToNormalized(position));
}
