using System.Collections;
using System.Runtime.InteropServices;

namespace Islewright.World.Map.Stores;

/// <summary>A tile's type before its first replacement of this frame, and after its latest.</summary>
public readonly record struct ReplacedTiles(ETileType Last, ETileType Next);

public sealed class MapTileTypeComponents(int width, int height, ETileType[]? values = null) : IEnumerable<ETileType>
{
    private readonly ETileType[] _values = values ?? new ETileType[width * height];

    public Dictionary<Vector2Short, ReplacedTiles> Replaced { get; } = new(PackedTileComparer.Instance);

    /// <summary>The live types, row by row from the bottom.</summary>
    public ReadOnlySpan<ETileType> ValueArray => _values;

    public ETileType Get(Vector2Short position) => _values[position.x + width * position.y];

    /// <summary>Records the write even when the type stays the same.</summary>
    public void Replace(Vector2Short position, ETileType value)
    {
        ref var change = ref CollectionsMarshal.GetValueRefOrAddDefault(Replaced, position, out var replacedBefore);
        change = new ReplacedTiles(replacedBefore ? change.Last : Get(position), value);
        ReplaceSilent(position, value);
    }

    public void ReplaceSilent(Vector2Short position, ETileType value) => _values[position.x + width * position.y] = value;

    public void ClearEvents() => Replaced.Clear();

    public ETileType[] GetState() => [.. _values];

    public IEnumerator<ETileType> GetEnumerator() => _values.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
