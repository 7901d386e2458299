/*
 * Does cell arithmetic on half-open rectangles: the cell at X is inside and the one at XMax is
 * not, so Width counts cells. Sizes may be zero or negative, and IsEmpty treats both as empty.
 */
namespace Islewright.Engine.Mathematics;

/// <summary>A rectangle of whole cells whose far edges are exclusive.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height)
{
    public int XMax => X + Width;
    public int YMax => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(Vector2Int point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public static implicit operator Rect(RectInt rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    public static RectInt operator *(RectInt rect, int factor) =>
        new(rect.X * factor, rect.Y * factor, rect.Width * factor, rect.Height * factor);

    public RectInt Moved(Vector2Int offset) => this with { X = X + offset.X, Y = Y + offset.Y };

    /// <summary>
    /// A negative margin shrinks the rectangle and may leave a negative size, which counts as
    /// empty.
    /// </summary>
    public RectInt Grown(int margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The common cells, empty when the two lie apart.</summary>
    public RectInt Intersect(RectInt other)
    {
        var (x, y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        // The size is not clamped: spans 0..2 and 5..8 give x = 5 and width 2 - 5 = -3.
        return new RectInt(x, y, Math.Min(XMax, other.XMax) - x, Math.Min(YMax, other.YMax) - y);
    }

    /// <summary>The smallest rectangle that holds the cells of both.</summary>
    public RectInt Union(RectInt other)
    {
        // An empty side is left out, or its position would stretch the result; if both are empty,
        // the other is returned.
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;

        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new RectInt(x, y, Math.Max(XMax, other.XMax) - x, Math.Max(YMax, other.YMax) - y);
    }
}
