/*
 * Tests whether a point lies on a map whose coordinates start at zero and end one short of each
 * size.
 */
namespace Islewright.World.Map;

public readonly record struct MapRect(int Width, int Height)
{
    public bool Contains(Vector2Short point) => point.x >= 0 && point.x < Width && point.y >= 0 && point.y < Height;
}
