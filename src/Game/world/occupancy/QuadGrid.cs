namespace Islewright.World.Occupancy;

/// <summary>
/// Cuts a map into cells of a few tiles. A cell holds a value at most once, with the tile it was added at and a tag of the
/// caller's, which spares a query that only sorts the values a look at each of them.
/// </summary>
public sealed class QuadGrid<T>
{
    private const int MIN_CELL_SIZE = 4;

    private readonly IEqualityComparer<T> _equalityComparer;

    // Each cell's count beside its storage, in one array: a query touches a score of cells, and a list object for each
    // would be one more scattered read apiece.
    private readonly Cell[] _cells;
    private readonly int _minWidth;
    private readonly int _minHeight;
    private readonly int _cellCountX;

    public QuadGrid(int width, int height, IEqualityComparer<T>? equalityComparer = null)
    {
        _equalityComparer = equalityComparer ?? EqualityComparer<T>.Default;
        (_minWidth, _minHeight) = (CalculateMinValue(width), CalculateMinValue(height));
        _cellCountX = (width + _minWidth - 1) / _minWidth;
        _cells = new Cell[_cellCountX * ((height + _minHeight - 1) / _minHeight)];
        foreach (ref var cell in _cells.AsSpan())
            cell.Entries = [];
    }

    public static int CalculateMinValue(int size) => size > MIN_CELL_SIZE ? CalculateMinValue(size / 2) : size;

    public void Add(Vector2Short position, T value, int tag = 0)
    {
        ref var cell = ref GetCell(position);
        if (IndexIn(cell, value) < 0)
            cell.Append(new Entry(position, value, tag));
    }

    /// <summary>Takes the value out of the tile's cell, whichever tile of that cell it was added at.</summary>
    public bool Remove(Vector2Short position, T value)
    {
        ref var cell = ref GetCell(position);
        var index = IndexIn(cell, value);
        if (index >= 0)
            cell.RemoveAt(index);
        return index >= 0;
    }

    /// <summary>Appends the values at exactly that tile. A tile off the map has none.</summary>
    public void Get(Vector2Short position, List<T> buffer)
    {
        foreach (var entry in GetCell(position).AsSpan())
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
        foreach (var (value, _) in Within(rect))
            buffer.Add(value);
    }

    /// <summary>The values at the tiles of the rectangle, each with its tag, in the order of <see cref="GetWithin"/>.</summary>
    public WithinEnumerator Within(RectPoints rect) => new(this, rect);

    /// <summary>Appends all values of every cell that the tiles touch.</summary>
    public void Get(List<Vector2Short> positions, List<T> buffer)
    {
        foreach (var index in positions.Select(CellIndexOf).Distinct())
            AppendAll(_cells[index], buffer);
    }

    private static void AppendAll(Cell cell, List<T> buffer)
    {
        foreach (var entry in cell.AsSpan())
            buffer.Add(entry.Value);
    }

    private ref Cell GetCell(Vector2Short position) => ref _cells[CellIndexOf(position)];

    private int CellIndexOf(Vector2Short position) => ColumnOf(position) + _cellCountX * RowOf(position);

    // Clamped, because a tool may be used anywhere on the screen.
    private int ColumnOf(Vector2Short position) => Math.Clamp(position.x / _minWidth, 0, _cellCountX - 1);

    private int RowOf(Vector2Short position) => Math.Clamp(position.y / _minHeight, 0, _cells.Length / _cellCountX - 1);

    private int IndexIn(Cell cell, T value)
    {
        var entries = cell.AsSpan();
        for (var i = 0; i < entries.Length; i++)
        {
            if (_equalityComparer.Equals(entries[i].Value, value))
                return i;
        }

        return -1;
    }

    /// <summary>Walks the cells that a rectangle touches, row by row, and in each the entries that lie inside it.</summary>
    public ref struct WithinEnumerator
    {
        private readonly Cell[] _cells;
        private readonly int _cellCountX;
        private readonly RectPoints _rect;
        private readonly int _firstColumn;
        private readonly int _lastColumn;
        private readonly int _lastRow;
        private int _row;
        private int _column;
        private ReadOnlySpan<Entry> _entries;
        private int _next;

        internal WithinEnumerator(QuadGrid<T> grid, RectPoints rect)
        {
            (_cells, _cellCountX, _rect) = (grid._cells, grid._cellCountX, rect);
            (_firstColumn, _lastColumn, _lastRow) = (grid.ColumnOf(rect.min), grid.ColumnOf(rect.max), grid.RowOf(rect.max));
            (_row, _column) = (grid.RowOf(rect.min), _firstColumn - 1);
            if (_firstColumn > _lastColumn)
                _row = _lastRow + 1;
        }

        public (T Value, int Tag) Current { get; private set; }

        public readonly WithinEnumerator GetEnumerator() => this;

        public bool MoveNext()
        {
            while (true)
            {
                while (_next < _entries.Length)
                {
                    var entry = _entries[_next++];
                    if (_rect.Contains(entry.Position))
                    {
                        Current = (entry.Value, entry.Tag);
                        return true;
                    }
                }

                if (++_column > _lastColumn)
                {
                    (_column, _row) = (_firstColumn, _row + 1);
                    if (_row > _lastRow)
                        return false;
                }

                _entries = _cells[_column + _cellCountX * _row].AsSpan();
                _next = 0;
            }
        }
    }

    private readonly record struct Entry(Vector2Short Position, T Value, int Tag);

    // Grown and shrunk as a list is, so that values keep the order in which they came.
    private struct Cell
    {
        public Entry[] Entries;
        public int Count;

        public readonly ReadOnlySpan<Entry> AsSpan() => new(Entries, 0, Count);

        public void Append(Entry entry)
        {
            if (Count == Entries.Length)
                Array.Resize(ref Entries, Math.Max(4, Count * 2));
            Entries[Count++] = entry;
        }

        public void RemoveAt(int index)
        {
            Count--;
            Array.Copy(Entries, index + 1, Entries, index, Count - index);
            Entries[Count] = default;
        }
    }
}
