/*
 * Keeps the numbers row by row in one flat array: with a width of 10, tile (3, 2) is at index 23.
 */
namespace Islewright.World.Map.Stores;

/// <summary>A number for every tile. Writes are not recorded.</summary>
public sealed class IntComponents
{
    private readonly int _width;
    private readonly int[] _ints;

    /// <summary>
    /// A given array is adopted, so later writes show in it, whereas GetState returns a copy.
    /// </summary>
    public IntComponents(int width, int height, int[]? values = null) =>
        (_width, _ints) = (width, values ?? new int[width * height]);

    public int Get(Vector2Short position) => _ints[position.x + _width * position.y];

    public void Replace(Vector2Short position, int value) => _ints[position.x + _width * position.y] = value;

    public int[] GetState() => [.. _ints];
}
