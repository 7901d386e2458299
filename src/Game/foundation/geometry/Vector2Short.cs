/*
 * Stores a tile position in two shorts and supplies the arithmetic, rounding and conversions
 * around it. Operators compute in int and pass the result to the int constructor, which cuts it
 * back to 16 bits. Mixing with Vector2Int gives a Vector2Int instead, which keeps the wider range.
 * Set, Scale and Clamp change the instance they are called on, so on a copy, such as a property's
 * result, their effect is lost.
 */
namespace Islewright.Foundation.Geometry;

/// <summary>A tile coordinate. All arithmetic wraps at 16 bits.</summary>
public struct Vector2Short(short x, short y) : IEquatable<Vector2Short>
{
    public static readonly Vector2Short zero = new(0, 0);
    public static readonly Vector2Short one = new(1, 1);
    public static readonly Vector2Short up = new(0, 1);
    public static readonly Vector2Short down = new(0, -1);
    public static readonly Vector2Short left = new(-1, 0);
    public static readonly Vector2Short right = new(1, 0);
    public static readonly Vector2Short upRight = new(1, 1);
    public static readonly Vector2Short upLeft = new(-1, 1);
    public static readonly Vector2Short downLeft = new(-1, -1);
    public static readonly Vector2Short downRight = new(1, -1);
    /// <summary>
    /// Gives the same answers as the struct's own equality and hash, so swapping it for the default
    /// comparer changes no lookup.
    /// </summary>
    public static readonly Vector2ShortEqualityComparer Comparer = new();

    public short x = x;
    public short y = y;

    /// <summary>
    /// Wraps silently: 40000 becomes -25536.
    /// </summary>
    public Vector2Short(int x, int y) : this((short)x, (short)y)
    {
    }

    /// <summary>
    /// The shorts widen to int before they are multiplied, so (300, 400) gives 250000, and
    /// magnitude gives 500.
    /// </summary>
    public readonly int sqrMagnitude => x * x + y * y;
    public readonly float magnitude => (float)Math.Sqrt(sqrMagnitude);
    public readonly Vector2 normalized => new Vector2(x, y).Normalized();

    /// <summary>
    /// The difference is itself a Vector2Short, so the result holds while the tiles are at most
    /// 32767 apart on each axis.
    /// </summary>
    public static float Distance(Vector2Short a, Vector2Short b) => (a - b).magnitude;

    public static Vector2Short Min(Vector2Short lhs, Vector2Short rhs) => new(Math.Min(lhs.x, rhs.x), Math.Min(lhs.y, rhs.y));

    public static Vector2Short Max(Vector2Short lhs, Vector2Short rhs) => new(Math.Max(lhs.x, rhs.x), Math.Max(lhs.y, rhs.y));

    public static Vector2Short Scale(Vector2Short a, Vector2Short b) => a * b;

    /// <summary>
    /// Rounds towards negative infinity: -0.5 belongs to tile -1, where a plain cast would give 0.
    /// </summary>
    public static Vector2Short FloorToInt(Vector2 v) => new(Maths.FloorToInt(v.X), Maths.FloorToInt(v.Y));

    public static Vector2Short CeilToInt(Vector2 v) => new(Maths.CeilToInt(v.X), Maths.CeilToInt(v.Y));

    /// <summary>Rounds half to even.</summary>
    public static Vector2Short RoundToInt(Vector2 v) => new(Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y));

    public void Set(short newX, short newY) => (x, y) = (newX, newY);

    public void Scale(Vector2Short scale) => this *= scale;

    /// <summary>Where the bounds cross, <paramref name="max"/> wins.</summary>
    public void Clamp(Vector2Short min, Vector2Short max) => this = Min(max, Max(min, this));

    /// <summary>
    /// Wraps past the end of the range: 32767 + 1 gives -32768.
    /// </summary>
    public static Vector2Short operator +(Vector2Short a, Vector2Short b) => new(a.x + b.x, a.y + b.y);

    public static Vector2Short operator -(Vector2Short a, Vector2Short b) => new(a.x - b.x, a.y - b.y);

    public static Vector2Short operator *(Vector2Short a, Vector2Short b) => new(a.x * b.x, a.y * b.y);

    public static Vector2Short operator *(Vector2Short a, int factor) => new(a.x * factor, a.y * factor);

    public static Vector2Short operator -(Vector2Short a) => new(-a.x, -a.y);

    /// <summary>
    /// The result stays in int, so a sum beyond 16 bits survives until it is converted back.
    /// </summary>
    public static Vector2Int operator +(Vector2Int a, Vector2Short b) => new(a.X + b.x, a.Y + b.y);

    public static Vector2Int operator +(Vector2Short a, Vector2Int b) => b + a;

    public static Vector2Int operator -(Vector2Int a, Vector2Short b) => new(a.X - b.x, a.Y - b.y);

    /// <summary>
    /// Written out and not passed on with swapped operands as + and * are, because the order
    /// matters in a subtraction.
    /// </summary>
    public static Vector2Int operator -(Vector2Short a, Vector2Int b) => new(a.x - b.X, a.y - b.Y);

    public static Vector2Int operator *(Vector2Int a, Vector2Short b) => new(a.X * b.x, a.Y * b.y);

    public static Vector2Int operator *(Vector2Short a, Vector2Int b) => b * a;

    public static bool operator ==(Vector2Short a, Vector2Short b) => a.x == b.x && a.y == b.y;

    public static bool operator !=(Vector2Short a, Vector2Short b) => !(a == b);

    public static implicit operator Vector2(Vector2Short v) => new(v.x, v.y);

    /// <summary>
    /// Implicit although it narrows: a Vector2Int handed to a Vector2Short parameter wraps without
    /// a cast in sight.
    /// </summary>
    public static implicit operator Vector2Short(Vector2Int v) => new(v.X, v.Y);

    public static implicit operator Vector2Int(Vector2Short v) => new(v.x, v.y);

    /// <summary>
    /// Z is set to 0. The conversion has to be asked for, unlike those to the two-dimensional
    /// types.
    /// </summary>
    public static explicit operator Vector3Int(Vector2Short v) => new(v.x, v.y, 0);

    public static explicit operator Vector3(Vector2Short v) => new(v.x, v.y, 0f);

    public readonly bool Equals(Vector2Short other) => this == other;

    /// <summary>
    /// Null and other types give false, even a boxed Vector2Int with the same numbers, since
    /// unboxing applies no conversion.
    /// </summary>
    public override readonly bool Equals(object? other) => other is Vector2Short vector && this == vector;

    /// <summary>Collides often on a whole map; large sets take <see cref="PackedTileComparer"/> instead.</summary>
    public override readonly int GetHashCode() => x * 33 ^ y;

    public override readonly string ToString() => FormattableString.Invariant($"({x}, {y})");

    public sealed class Vector2ShortEqualityComparer : IEqualityComparer<Vector2Short>
    {
        public bool Equals(Vector2Short a, Vector2Short b) => a == b;

        /// <summary>
        /// Uses the struct's own hash, x * 33 ^ y, under which (1, 0) and (0, 33) both give 33.
        /// </summary>
        public int GetHashCode(Vector2Short v) => v.GetHashCode();
    }
}
