namespace Islewright.Foundation.Geometry;

/// <summary>Gives every tile a hash of its own, for sets and dictionaries that may hold much of a map.</summary>
public sealed class PackedTileComparer : IEqualityComparer<Vector2Short>
{
    public static readonly PackedTileComparer Instance = new();

    public bool Equals(Vector2Short a, Vector2Short b) => a == b;

    public int GetHashCode(Vector2Short tile) => tile.y << 16 | (ushort)tile.x;
}
