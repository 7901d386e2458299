namespace Islewright.World.Map.Stores;

/// <summary>A value that every tile has and no two share, so that it also finds its tile.</summary>
public sealed class MapMandatoryComponents<TValue>(int width, int height) where TValue : struct
{
    private readonly TValue[] _values = new TValue[width * height];
    private readonly Dictionary<TValue, Vector2Short> _dictionary = new(width * height);

    public MapMandatoryComponents(int width, int height, TValue[] values) : this(width, height) => Fill(values);

    public int Width => width;

    public int Height => height;

    public TValue Get(Vector2Short position) => _values[IndexOf(position)];

    public Vector2Short? GetByValue(TValue value) => _dictionary.TryGetValue(value, out var position) ? position : null;

    /// <summary>Meant to be called once for each tile.</summary>
    public void Set(Vector2Short position, TValue value)
    {
        _values[IndexOf(position)] = value;
        _dictionary.Add(value, position);
    }

    public TValue[] GetState() => [.. _values];

    /// <summary>Leaves the store as a new one of its size would be, with its array and table kept.</summary>
    public MapMandatoryComponents<TValue> Emptied()
    {
        Array.Clear(_values);
        _dictionary.Clear();
        return this;
    }

    /// <summary>Leaves the store as one rebuilt from <paramref name="values"/> would be, with its array and table kept.</summary>
    public MapMandatoryComponents<TValue> Refilled(TValue[] values)
    {
        Emptied().Fill(values);
        return this;
    }

    private void Fill(TValue[] values)
    {
        for (var index = 0; index < _values.Length; index++)
            Set(new Vector2Short(index % width, index / width), values[index]);
    }

    private int IndexOf(Vector2Short position) => position.x + width * position.y;
}
