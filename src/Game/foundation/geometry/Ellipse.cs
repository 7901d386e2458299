/*
 * Describes an ellipse for hit tests and measurements. Unlike the rectangles in this namespace,
 * its x and y mark the centre and not a corner. The setters change the value in place, so calling
 * them on a copy leaves the source as it was.
 */
namespace Islewright.Foundation.Geometry;

/// <summary>An upright ellipse given by its centre and its full diameters.</summary>
public record struct Ellipse(float x, float y, float width, float height)
{
    public Ellipse(Vector2 position, float width, float height) : this(position.X, position.Y, width, height)
    {
    }

    public Ellipse(Vector2 position, Vector2 size) : this(position, size.X, size.Y)
    {
    }

    public void Set(float x, float y, float width, float height) => this = new Ellipse(x, y, width, height);

    public void Set(Ellipse ellipse) => this = ellipse;

    public void Set(Vector2 position, Vector2 size) => this = new Ellipse(position, size);

    public void SetPosition(Vector2 position) => SetPosition(position.X, position.Y);

    public void SetPosition(float x, float y) => (this.x, this.y) = (x, y);

    public void SetSize(float width, float height) => (this.width, this.height) = (width, height);

    public readonly bool Contains(Vector2 point) => Contains(point.X, point.Y);

    public readonly bool Contains(float x, float y)
    {
        var (dx, dy) = (this.x - x, this.y - y);
        // Each divisor is the squared half-axis: a width of 4 gives 4 * 2 * 0.5 = 4, so dx = 2
        // yields exactly 1 and the rim counts as inside. A zero width or height divides by zero,
        // and the comparison then fails for every point.
        return dx * dx / (width * (width * 0.5f) * 0.5f) + dy * dy / (height * (height * 0.5f) * 0.5f) <= 1f;
    }

    public readonly float Area() => width * height * MathF.PI * 0.25f;

    /// <summary>Ramanujan's first approximation.</summary>
    public readonly float Circumference()
    {
        // The formula takes half-axes, while the fields hold full diameters. For a circle it comes
        // to pi * (6r - 4r) = 2 * pi * r.
        var (a, b) = (width / 2f, height / 2f);
        return 3f * a > b || 3f * b > a
            ? MathF.PI * (3f * (a + b) - MathF.Sqrt((3f * a + b) * (a + 3f * b)))
            : 2f * MathF.PI * MathF.Sqrt((a * a + b * b) * 0.5f);
    }

    public override readonly int GetHashCode() => ((Hash(x) * 397 ^ Hash(y)) * 397 ^ Hash(width)) * 397 ^ Hash(height);

    /// <summary>
    /// 0 and -0 compare equal but differ in their bits, so both hash to 0; otherwise equal ellipses
    /// could have different hashes.
    /// </summary>
    private static int Hash(float value) => value == 0f ? 0 : BitConverter.SingleToInt32Bits(value);
}
