using System.Collections;

namespace Islewright.World.Map.Stores;

/// <summary>A set of one map's tiles that needs no hashing and lies densely in memory.</summary>
public sealed class TileSet(int width, int height) : IReadOnlyList<Vector2Short>
{
    private const int InitialCapacity = 1024;

    private readonly List<Vector2Short> _tiles = new(InitialCapacity);

    // For each tile of the map, its place in the list counted from 1; 0 when it is not in the set.
    private readonly int[] _places = new int[width * height];

    public int Count => _tiles.Count;

    public Vector2Short this[int index] => _tiles[index];

    public bool Contains(Vector2Short tile) => PlaceOf(tile) != 0;

    public void Add(Vector2Short tile)
    {
        if (Contains(tile))
            return;

        _tiles.Add(tile);
        PlaceOf(tile) = _tiles.Count;
    }

    /// <summary>The last tile takes the freed place, so a walk from the back may remove as it goes.</summary>
    public void Remove(Vector2Short tile)
    {
        var place = PlaceOf(tile);
        if (place == 0)
            return;

        var last = _tiles[^1];
        _tiles[place - 1] = last;
        _tiles.RemoveAt(_tiles.Count - 1);
        PlaceOf(last) = place;
        PlaceOf(tile) = 0;
    }

    public void Clear()
    {
        foreach (var tile in _tiles)
            PlaceOf(tile) = 0;
        _tiles.Clear();
    }

    public void CopyTo(List<Vector2Short> target) => target.AddRange(_tiles);

    public Vector2Short[] ToArray() => [.. _tiles];

    public List<Vector2Short>.Enumerator GetEnumerator() => _tiles.GetEnumerator();

    IEnumerator<Vector2Short> IEnumerable<Vector2Short>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private ref int PlaceOf(Vector2Short tile) => ref _places[tile.x + width * tile.y];
}
