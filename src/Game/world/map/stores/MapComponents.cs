using Core.Utils.Pool;

namespace Islewright.World.Map.Stores;

/// <summary>A value that only some tiles hold, and which tiles gained, changed or lost it in this frame.</summary>
public sealed class MapComponents<TValue>(int width, int height) where TValue : struct
{
    private readonly TValue[] _values = new TValue[width * height];
    private readonly TileSet _added = new(width, height);
    private readonly TileSet _replaced = new(width, height);
    private readonly TileSet _removed = new(width, height);
    private readonly TileSet _group = new(width, height);

    public MapComponents(int width, int height, State state) : this(width, height) => Fill(state);

    public static ListPool<Vector2Short>.Reusable FromGroup(TileSet group)
    {
        var lease = ListPool<Vector2Short>.Instance.Obtain();
        group.CopyTo(lease.List);
        return lease;
    }

    public TValue Get(Vector2Short position) => _values[IndexOf(position)];

    public bool Has(Vector2Short position) => _group.Contains(position);

    public void Replace(Vector2Short position, TValue value)
    {
        if (!Has(position))
            _added.Add(position);

        _values[IndexOf(position)] = value;
        _replaced.Add(position);
        _group.Add(position);
        _removed.Remove(position);
    }

    public void Remove(Vector2Short position)
    {
        if (!Has(position))
            return;

        _values[IndexOf(position)] = default;
        _group.Remove(position);
        _replaced.Remove(position);
        _added.Remove(position);
        _removed.Add(position);
    }

    public TileSet GetAddedCollection() => _added;

    public TileSet GetReplacedCollection() => _replaced;

    public TileSet GetRemovedCollection() => _removed;

    public TileSet GetGroupCollection() => _group;

    // The copies are for callers that write to the store while they walk it.
    public ListPool<Vector2Short>.Reusable GetAdded() => FromGroup(_added);

    public ListPool<Vector2Short>.Reusable GetReplaced() => FromGroup(_replaced);

    public ListPool<Vector2Short>.Reusable GetRemoved() => FromGroup(_removed);

    public ListPool<Vector2Short>.Reusable GetGroup() => FromGroup(_group);

    public void ClearEvents()
    {
        _added.Clear();
        _replaced.Clear();
        _removed.Clear();
    }

    public State GetState() => new([.. _group.Select(Get)], _group.ToArray());

    /// <summary>Leaves the store as a new one of its size would be, with its arrays kept.</summary>
    public MapComponents<TValue> Emptied()
    {
        Array.Clear(_values);
        _group.Clear();
        ClearEvents();
        return this;
    }

    /// <summary>Leaves the store as one rebuilt from <paramref name="state"/> would be, with its arrays kept.</summary>
    public MapComponents<TValue> Refilled(State state)
    {
        Emptied().Fill(state);
        return this;
    }

    private void Fill(State state)
    {
        for (var i = 0; i < state.Values.Length; i++)
        {
            _values[IndexOf(state.Vectors[i])] = state.Values[i];
            _group.Add(state.Vectors[i]);
        }
    }

    private int IndexOf(Vector2Short position) => position.x + width * position.y;

    /// <summary>Each value belongs to the tile at the same index.</summary>
    public sealed record State(TValue[] Values, Vector2Short[] Vectors)
    {
        public bool Equals(State? other) =>
            other is not null && Values.SequenceEqual(other.Values) && Vectors.SequenceEqual(other.Vectors);

        public override int GetHashCode() => Values.Length;
    }
}
