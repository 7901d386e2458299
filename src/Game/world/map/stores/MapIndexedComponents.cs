using System.Collections.Frozen;

namespace Islewright.World.Map.Stores;

/// <summary>
/// A value that many tiles may share, with an index from each value to its tiles. The default value means none.
/// </summary>
public sealed class MapIndexedComponents<TValue>(int width, int height) where TValue : struct, IEquatable<TValue>
{
    private readonly TValue[] _values = new TValue[width * height];
    private readonly Dictionary<TValue, HashSet<Vector2Short>> _dictionary = [];

    public MapIndexedComponents(int width, int height, State state) : this(width, height)
    {
        for (var i = 0; i < state.Values.Length; i++)
        {
            foreach (var position in state.Vectors[i])
                Set(position, state.Values[i]);
        }
    }

    public TValue Get(Vector2Short position) => _values[IndexOf(position)];

    public bool Has(Vector2Short position) => !Get(position).Equals(default);

    public IReadOnlySet<Vector2Short> GetByValue(TValue value) =>
        _dictionary.TryGetValue(value, out var tiles) ? tiles : FrozenSet<Vector2Short>.Empty;

    public void Set(Vector2Short position, TValue value)
    {
        // Otherwise the former holder would take this tile along when it goes.
        Remove(position);

        _values[IndexOf(position)] = value;
        if (!_dictionary.TryGetValue(value, out var tiles))
            _dictionary[value] = tiles = [];
        tiles.Add(position);
    }

    public void Remove(Vector2Short position)
    {
        var value = Get(position);
        if (!_dictionary.TryGetValue(value, out var tiles))
            return;

        _values[IndexOf(position)] = default;
        tiles.Remove(position);
        if (tiles.Count == 0)
            _dictionary.Remove(value);
    }

    public State GetState() => new([.. _dictionary.Keys], [.. _dictionary.Values.Select(tiles => tiles.ToArray())]);

    private int IndexOf(Vector2Short position) => position.x + width * position.y;

    /// <summary>Each value belongs to the tiles at the same index.</summary>
    public sealed record State(TValue[] Values, Vector2Short[][] Vectors)
    {
        public bool Equals(State? other) =>
            other is not null && Values.SequenceEqual(other.Values) && Vectors.Length == other.Vectors.Length
            && Vectors.Zip(other.Vectors).All(pair => pair.First.SequenceEqual(pair.Second));

        public override int GetHashCode() => Values.Length;
    }
}
