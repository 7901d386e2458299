namespace Islewright.World.Occupancy;

/// <summary>
/// Cuts a map into cells of a few tiles. A cell holds a value at most once, with the tile it was added at and a tag of the
/// caller's, which spares a query that only sorts the values a look at each of them.
/// </summary>
public sealed class QuadGrid<T>
{
    private const int MIN_CELL_SIZE = 4;

    private readonly IEqualityComparer<T> _equalityComparer;
    private readonly List<Entry>[] _cells;
    private readonly int _minWidth;
    private readonly int _minHeight;
    private readonly int _cellCountX;

    public QuadGrid(int width, int height, IEqualityComparer<T>? equalityComparer = null)
    {
        _equalityComparer = equalityComparer ?? EqualityComparer<T>.Default;
        (_minWidth, _minHeight) = (CalculateMinValue(width), CalculateMinValue(height));
        _cellCountX = (width + _minWidth - 1) / _minWidth;
        _cells = new List<Entry>[_cellCountX * ((height + _minHeight - 1) / _minHeight)];
        foreach (ref var cell in _cells.AsSpan())
            cell = [];
    }

    public static int CalculateMinValue(int size) => size > MIN_CELL_SIZE ? CalculateMinValue(size / 2) : size;

    public void Add(Vector2Short position, T value, int tag = 0)
    {
        var cell = GetCell(position);
        if (IndexIn(cell, value) < 0)
            cell.Add(new Entry(position, value, tag));
    }

    /// <summary>Takes the value out of the tile's cell, whichever tile of that cell it was added at.</summary>
    public bool Remove(Vector2Short position, T value)
    {
        var cell = GetCell(position);
        var index = IndexIn(cell, value);
        if (index >= 0)
            cell.RemoveAt(index);
        return index >= 0;
    }

    /// <summary>Appends the values at exactly that tile. A tile off the map has none.</summary>
    public void Get(Vector2Short position, List<T> buffer)
    {
        foreach (var entry in GetCell(position))
        {
            if (entry.Position == position)
                buffer.Add(entry.Value);
        }
    }

    /// <summary>Appends all values of every cell that the rectangle touches, also those outside it.</summary>
    public void Get(Vector2Short start, Vector2Short end, List<T> buffer)
    {
        var (firstColumn, lastColumn, lastRow) = (ColumnOf(start), ColumnOf(end), RowOf(end));
        for (var row = RowOf(start); row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
                AppendAll(_cells[column + _cellCountX * row], buffer);
        }
    }

    /// <summary>Appends the values at the tiles of the rectangle, and no others.</summary>
    public void GetWithin(RectPoints rect, List<T> buffer)
    {
        var (firstColumn, lastColumn, lastRow) = (ColumnOf(rect.min), ColumnOf(rect.max), RowOf(rect.max));
        for (var row = RowOf(rect.min); row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
                AppendWithin(_cells[column + _cellCountX * row], rect, buffer);
        }
    }

    /// <summary>The same values in the same order, each with its tag.</summary>
    public void GetWithin(RectPoints rect, List<(T Value, int Tag)> buffer)
    {
        var (firstColumn, lastColumn, lastRow) = (ColumnOf(rect.min), ColumnOf(rect.max), RowOf(rect.max));
        for (var row = RowOf(rect.min); row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                foreach (var entry in _cells[column + _cellCountX * row])
                {
                    if (rect.Contains(entry.Position))
                        buffer.Add((entry.Value, entry.Tag));
                }
            }
        }
    }

    /// <summary>Appends all values of every cell that the tiles touch.</summary>
    public void Get(List<Vector2Short> positions, List<T> buffer)
    {
        foreach (var cell in positions.Select(GetCell).Distinct())
            AppendAll(cell, buffer);
    }

    private static void AppendAll(List<Entry> cell, List<T> buffer)
    {
        foreach (var entry in cell)
            buffer.Add(entry.Value);
    }

    private static void AppendWithin(List<Entry> cell, RectPoints rect, List<T> buffer)
    {
        foreach (var entry in cell)
        {
            if (rect.Contains(entry.Position))
                buffer.Add(entry.Value);
        }
    }

    private List<Entry> GetCell(Vector2Short position) => _cells[ColumnOf(position) + _cellCountX * RowOf(position)];

    // Clamped, because a tool may be used anywhere on the screen.
    private int ColumnOf(Vector2Short position) => Math.Clamp(position.x / _minWidth, 0, _cellCountX - 1);

    private int RowOf(Vector2Short position) => Math.Clamp(position.y / _minHeight, 0, _cells.Length / _cellCountX - 1);

    private int IndexIn(List<Entry> cell, T value)
    {
        for (var i = 0; i < cell.Count; i++)
        {
            if (_equalityComparer.Equals(cell[i].Value, value))
                return i;
        }

        return -1;
    }

    private readonly record struct Entry(Vector2Short Position, T Value, int Tag);
}
