/*
 * Keeps each flag twice: as a bit, for look-ups and saved state, and as a tile in Group, for
 * walking. Set and Remove write both, so changing Group directly would make the two disagree.
 */
namespace Islewright.World.Map.Stores;

/// <summary>A flag for every tile, with the flagged tiles kept ready to walk.</summary>
public sealed class MapFlagComponents(int width, int height)
{
    private readonly Bits _array = new(width * height);

    public MapFlagComponents(int width, int height, int[] values) : this(width, height)
    {
        _array = new Bits(values);
        // Group is rebuilt from the adopted bits. Stopping at the tile count leaves out the spare
        // bits of the last word: 25 tiles use one word and ignore 7 bits.
        for (var index = 0; index < width * height; index++)
        {
            if (_array.Get(index))
                Group.Add(new Vector2Short(index % width, index / width));
        }
    }

    public TileSet Group { get; } = new(width, height);

    public bool Has(Vector2Short position) => _array.Get(IndexOf(position));

    public void Set(Vector2Short position)
    {
        _array.Set(IndexOf(position), true);
        Group.Add(position);
    }

    public void Remove(Vector2Short position)
    {
        _array.Set(IndexOf(position), false);
        Group.Remove(position);
    }

    public Vector2Short[] GetGroupArray() => Group.ToArray();

    /// <summary>
    /// Copied because GetArray returns the live words.
    /// </summary>
    public int[] GetState() => [.. _array.GetArray()];

    private int IndexOf(Vector2Short position) => position.x + width * position.y;
}
