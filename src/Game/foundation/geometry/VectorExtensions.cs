/*
 * Converts between the vector types and adds turns, side tests and range tests. The conversions to
 * tiles differ in rounding, so they can't be swapped freely: 2.5 becomes 3 through ToVector2Short
 * on a Vector2, but 2 through RoundVector2Short or from a Vector3. Those that end in Vector2Short
 * also wrap at 16 bits.
 */
namespace Islewright.Foundation.Geometry;

public static class VectorExtensions
{
    public static Vector2 To2D(this Vector3 v) => v.Xy();

    public static Vector3 To3D(this Vector2 v) => v.WithZ();

    /// <summary>
    /// Positive when the second vector lies counterclockwise of the first with Y pointing up: (1,
    /// 0) and (0, 1) give 1. Parallel vectors give 0.
    /// </summary>
    public static float Determinant(this Vector2 from, Vector2 to) => from.X * to.Y - from.Y * to.X;

    /// <summary>
    /// Strict, so a direction straight ahead or straight behind does not count as left.
    /// </summary>
    public static bool IsLeft(this Vector2 forward, Vector2 direction) => forward.Determinant(direction) > 0f;

    public static Vector2Int FloorToIntVector2(this Vector2 v) => new(Maths.FloorToInt(v.X), Maths.FloorToInt(v.Y));

    /// <summary>Rounds half away from zero.</summary>
    public static Vector2Short ToVector2Short(this Vector2 v) =>
        new((int)MathF.Round(v.X, MidpointRounding.AwayFromZero), (int)MathF.Round(v.Y, MidpointRounding.AwayFromZero));

    /// <summary>Rounds half to even.</summary>
    public static Vector2Short RoundVector2Short(this Vector2 v) => Vector2Short.RoundToInt(v);

    public static Vector2Short FloorToVector2Short(this Vector2 v) => Vector2Short.FloorToInt(v);

    /// <summary>Rounds half to even, unlike the form for two dimensions.</summary>
    public static Vector2Short ToVector2Short(this Vector3 v) => Vector2Short.RoundToInt(v.Xy());

    public static Vector2Short ToVector2Short(this Vector3Int v) => new(v.X, v.Y);

    /// <summary>
    /// The implicit conversion does the work, so values beyond 16 bits wrap.
    /// </summary>
    public static Vector2Short ToVector2Short(this Vector2Int v) => v;

    public static Vector3Int ToIntVector3(this Vector2 v) => v.WithZ().ToIntVector3();

    /// <summary>
    /// Shares Maths.RoundToInt with Vector2Short.RoundToInt, so halves go to the even neighbour
    /// here too.
    /// </summary>
    public static Vector3Int ToIntVector3(this Vector3 v) =>
        new(Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y), Maths.RoundToInt(v.Z));

    public static Vector2 ToVector2(this Vector3Int v) => new(v.X, v.Y);

    public static Vector2 ToVector2(this Vector2Int v) => v;

    public static Vector3 ToVector3(this Vector2Short v) => (Vector3)v;

    public static Vector3 ToVector3(this Vector2Int v) => new(v.X, v.Y, 0f);

    /// <summary>Both ends are excluded.</summary>
    public static bool ValueInRange(this Vector2 range, float value) => range.X < value && value < range.Y;

    /// <summary>Both ends are included.</summary>
    public static bool ValueInRange(this Vector2Int range, int value) => range.X <= value && value <= range.Y;

    /// <summary>
    /// A quarter turn clockwise with Y pointing up: (0, 1) becomes (1, 0). Left undoes it.
    /// </summary>
    public static Vector2Int Right(this Vector2Int v) => new(v.Y, -v.X);

    public static Vector2Short Right(this Vector2Short v) => new(v.y, -v.x);

    /// <summary>
    /// A quarter turn counterclockwise: (0, 1) becomes (-1, 0).
    /// </summary>
    public static Vector2Int Left(this Vector2Int v) => new(-v.Y, v.X);

    /// <summary>
    /// Negating a short yields an int, so this goes through the int constructor, which narrows it
    /// again.
    /// </summary>
    public static Vector2Short Left(this Vector2Short v) => new(-v.y, v.x);
}
