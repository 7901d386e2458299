/*
 * Describes a block of whole tiles in 16-bit numbers by its corner and size. The far edges are
 * derived as xMax and yMax, and the tests and the clamping work on these inclusive edges, so
 * formulas for rectangles with exclusive edges are off by one here. The static methods return new
 * values and leave their arguments alone.
 */
namespace Islewright.Foundation.Geometry;

/// <summary>A block of tiles whose far edges are inclusive: a width of 1 means <c>xMax == x</c>.</summary>
public record struct RectPoints
{
    public static readonly RectPoints Zero;

    public short x;
    public short y;
    public short width;
    public short height;

    public RectPoints(short x, short y, short width, short height) =>
        (this.x, this.y, this.width, this.height) = (x, y, width, height);

    /// <summary>
    /// The casts drop the upper bits without an error: 70000 becomes 4464.
    /// </summary>
    public RectPoints(int x, int y, int width, int height) : this((short)x, (short)y, (short)width, (short)height)
    {
    }

    public RectPoints(Vector2Short position, int width, int height) : this(position.x, position.y, width, height)
    {
    }

    public RectPoints(Vector2Short position, Vector2Short size) : this(position.x, position.y, size.x, size.y)
    {
    }

    public readonly short xMin => x;
    public readonly short yMin => y;
    /// <summary>
    /// x = 2 and width = 3 give 4, the last tile covered. A width of 0 gives x - 1, so no tile
    /// passes Contains.
    /// </summary>
    public readonly short xMax => (short)(x + width - 1);
    public readonly short yMax => (short)(y + height - 1);
    public readonly Vector2Short position => new(x, y);
    public readonly Vector2Short size => new(width, height);
    public readonly Vector2Short min => position;
    public readonly Vector2Short max => new(xMax, yMax);
    /// <summary>
    /// Measured over the tiles' full extent, not between min and max: a single tile at 0 has its
    /// centre at 0.5.
    /// </summary>
    public readonly Vector2 center => new(x + width * 0.5f, y + height * 0.5f);

    /// <summary>An empty rectangle clamps every point to its corner.</summary>
    public static Vector2Short Clamp(RectPoints r, Vector2Short v) => Vector2Short.Max(r.min, Vector2Short.Min(r.max, v));

    public static RectPoints Moved(RectPoints r, Vector2Short move) => new(r.position + move, r.size);

    /// <summary>
    /// A value of 1 lands on the last tile's coordinate, not on its outer edge: x = 2 and width = 3
    /// give 4. Nothing is clamped here, so IntersectionPoint depends on InverseLerp in
    /// PointToNormalized to stay within 0 and 1.
    /// </summary>
    public static Vector2 NormalizedToPoint(RectPoints r, Vector2 n) =>
        new(r.x + (r.xMax - r.x) * n.X, r.y + (r.yMax - r.y) * n.Y);

    public static Vector2 PointToNormalized(RectPoints r, Vector2 p) =>
        new(Maths.InverseLerp(r.x, r.xMax, p.X), Maths.InverseLerp(r.y, r.yMax, p.Y));

    /// <summary>The position pulled onto the rectangle.</summary>
    public static Vector2 IntersectionPoint(RectPoints r, Vector2Short position) =>
        NormalizedToPoint(r, PointToNormalized(r, position));

    /// <summary>The common tiles. Rectangles that lie apart give an empty one, whose corner means nothing.</summary>
    public static RectPoints IntersectUnsafe(RectPoints a, RectPoints b)
    {
        var min = Vector2Short.Max(a.min, b.min);
        var max = Vector2Short.Min(a.max, b.max);
        // The + 1 turns inclusive edges into a size: 0 to 4 and 3 to 6 share 3 to 4, so 4 - 3 + 1
        // = 2. Blocks at 0 to 1 and 5 to 6 give 1 - 5 + 1 = -3, which is raised to 0.
        return new RectPoints(min, Math.Max(max.x - min.x + 1, 0), Math.Max(max.y - min.y + 1, 0));
    }

    public readonly bool IsEmpty() => width == 0 || height == 0;

    /// <summary>
    /// Shorts multiply as int, so 300 by 300 gives 90000 without wrapping.
    /// </summary>
    public readonly int GetArea() => width * height;

    public readonly bool Contains(Vector2Short v) => v.x >= x && v.x <= xMax && v.y >= y && v.y <= yMax;

    /// <summary>
    /// Compares the full int values. Without this overload the argument would convert to
    /// Vector2Short, and 65536 would wrap to 0 and seem to be inside.
    /// </summary>
    public readonly bool Contains(Vector2Int v) => v.X >= x && v.X <= xMax && v.Y >= y && v.Y <= yMax;

    public readonly bool Contains(RectPoints other) => x <= other.x && other.xMax <= xMax && y <= other.y && other.yMax <= yMax;

    /// <summary>Sharing only an edge row or column does not count.</summary>
    public readonly bool Overlaps(RectPoints other) => x < other.xMax && other.x < xMax && y < other.yMax && other.y < yMax;

    public readonly bool IsInside(RectPoints outerRect) => outerRect.Contains(this);

    public readonly bool IsInsideStrict(RectPoints outerRect) =>
        outerRect.x < x && xMax < outerRect.xMax && outerRect.y < y && yMax < outerRect.yMax;

    public override readonly string ToString() => FormattableString.Invariant($"(x:{x}, y:{y}, width:{width}, height:{height})");
}
