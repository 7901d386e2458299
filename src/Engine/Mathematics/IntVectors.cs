/*
 * Whole-number vectors compared by value; the two-dimensional one also has arithmetic and turns
 * implicitly into a Vector2, whose floats hold every integer exactly only up to 2^24 in magnitude.
 */
namespace Islewright.Engine.Mathematics;

public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);

    public static implicit operator Vector2(Vector2Int value) => new(value.X, value.Y);

    public override string ToString() => $"({X}, {Y})";
}

public readonly record struct Vector3Int(int X, int Y, int Z)
{
    public override string ToString() => $"({X}, {Y}, {Z})";
}
