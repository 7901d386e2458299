namespace Islewright.World.Occupancy;

/// <summary>
/// Cuts a map into cells of a few tiles. A cell holds a value at most once, with the tile it was added at and a tag of the
/// caller's, which spares a query that only sorts the values a look at each of them. A <see cref="Snapshot"/> keeps what the
/// cells of a rectangle hold at one moment for a fraction of the cost of copying it out.
/// </summary>
public sealed class QuadGrid<T>
{
    private const int MIN_CELL_SIZE = 4;

    private readonly IEqualityComparer<T> _equalityComparer;

    // Values told apart by reference are compared as such, not through a call of the comparer for every entry of a crowded
    // cell: a town's cells hold dozens, and each entity that enters one is first looked for in it.
    private readonly bool _byReference;

    // Objects rather than counts and storage in the array itself, so that a snapshot can hold on to what a cell held.
    private readonly Contents[] _cells;

    // Contents that snapshots held past a change of their cell, given up by the last of them, for the next change; by the
    // power of two of their room, so that a copy never has to grow: grown, it would leave the old storage behind.
    private readonly Stack<Contents>[] _spare = [.. Enumerable.Range(0, Contents.RoomClasses).Select(_ => new Stack<Contents>())];

    // The tag bits of the entries that each cell counts, so that a walk for those alone passes over cells that hold none.
    private readonly int _countedTags;
    private readonly int _minWidth;
    private readonly int _minHeight;
    private readonly int _cellCountX;
    private readonly (int Width, int Height) _size;

    /// <param name="countedTags">The tag bits of the entries that <see cref="Snapshot.Counted"/> walks.</param>
    public QuadGrid(int width, int height, IEqualityComparer<T>? equalityComparer = null, int countedTags = 0)
    {
        _equalityComparer = equalityComparer ?? EqualityComparer<T>.Default;
        _byReference = !typeof(T).IsValueType && ReferenceEquals(_equalityComparer, ReferenceEqualityComparer.Instance);
        _countedTags = countedTags;
        _size = (width, height);
        (_minWidth, _minHeight) = (CalculateMinValue(width), CalculateMinValue(height));
        _cellCountX = (width + _minWidth - 1) / _minWidth;
        _cells = new Contents[_cellCountX * ((height + _minHeight - 1) / _minHeight)];
        foreach (ref var cell in _cells.AsSpan())
            cell = new Contents();
    }

    public static int CalculateMinValue(int size) => size > MIN_CELL_SIZE ? CalculateMinValue(size / 2) : size;

    /// <summary>Whether it was made for a map of that size.</summary>
    public bool IsFor(int width, int height) => _size == (width, height);

    /// <summary>
    /// Empties every cell, each keeping the room that it had grown to, so that filling them again makes nothing anew; what a
    /// snapshot holds it keeps, as after any change.
    /// </summary>
    public void Clear()
    {
        for (var cell = 0; cell < _cells.Length; cell++)
        {
            var contents = _cells[cell];
            if (contents.Holders == 0)
            {
                contents.Reset();
                continue;
            }

            contents.Retired = true;
            _cells[cell] = TakeSpare(0) ?? new Contents();
        }
    }

    public void Add(Vector2Short position, T value, int tag = 0)
    {
        var cell = CellIndexOf(position);
        if (IndexIn(_cells[cell], value) < 0)
            Writable(cell).Append(new Entry(position, value, tag), _countedTags);
    }

    /// <summary>Takes the value out of the tile's cell, whichever tile of that cell it was added at.</summary>
    public bool Remove(Vector2Short position, T value)
    {
        var cell = CellIndexOf(position);
        var index = IndexIn(_cells[cell], value);
        if (index >= 0)
            Writable(cell).RemoveAt(index, _countedTags);
        return index >= 0;
    }

    /// <summary>Has the snapshot keep what the cells that the rectangle touches hold now, letting go of what it kept before.</summary>
    public void Take(RectPoints rect, Snapshot snapshot)
    {
        snapshot.Release();
        var (firstColumn, lastColumn, lastRow) = (ColumnOf(rect.min), ColumnOf(rect.max), RowOf(rect.max));
        if (firstColumn > lastColumn)
            return;

        snapshot.Begin(this, rect, (lastColumn - firstColumn + 1) * (lastRow - RowOf(rect.min) + 1));
        for (var row = RowOf(rect.min); row <= lastRow; row++)
        {
            for (var column = firstColumn; column <= lastColumn; column++)
                snapshot.Hold(_cells[column + _cellCountX * row]);
        }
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

    private static void AppendAll(Contents cell, List<T> buffer)
    {
        foreach (var entry in cell.AsSpan())
            buffer.Add(entry.Value);
    }

    private Contents GetCell(Vector2Short position) => _cells[CellIndexOf(position)];

    /// <summary>The cell's contents, or a copy to change in their place if a snapshot holds them.</summary>
    private Contents Writable(int cell)
    {
        var contents = _cells[cell];
        if (contents.Holders == 0)
            return contents;

        // With room for one more, as the change that asked for the copy may add one; in a spare with more room rather than
        // none, since a new one, stored in the grid that has long been old, costs every young collection a look at it.
        var room = Contents.RoomClassOf(contents.Count + 1);
        var copy = TakeSpare(room) ?? new Contents(room);
        copy.CopyFrom(contents);
        contents.Retired = true;
        return _cells[cell] = copy;
    }

    private Contents? TakeSpare(int leastRoom)
    {
        for (var room = leastRoom; room < _spare.Length; room++)
        {
            if (_spare[room].TryPop(out var spare))
                return spare;
        }

        return null;
    }

    private void Recycle(Contents contents)
    {
        contents.Reset();
        _spare[contents.RoomClass].Push(contents);
    }

    private int CellIndexOf(Vector2Short position) => ColumnOf(position) + _cellCountX * RowOf(position);

    // Clamped, because a tool may be used anywhere on the screen.
    private int ColumnOf(Vector2Short position) => Math.Clamp(position.x / _minWidth, 0, _cellCountX - 1);

    private int RowOf(Vector2Short position) => Math.Clamp(position.y / _minHeight, 0, _cells.Length / _cellCountX - 1);

    private int IndexIn(Contents cell, T value)
    {
        var entries = cell.AsSpan();
        if (_byReference)
        {
            object? wanted = value;
            for (var i = 0; i < entries.Length; i++)
            {
                if (ReferenceEquals(entries[i].Value, wanted))
                    return i;
            }

            return -1;
        }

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
        private readonly Contents[] _cells;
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

    internal readonly record struct Entry(Vector2Short Position, T Value, int Tag);

    /// <summary>
    /// What the cells that a rectangle touched held when it was taken, and of that the entries inside the rectangle, in the
    /// order of <see cref="Within"/> at that moment. Later changes to the grid leave it alone: a cell that a snapshot holds
    /// changes a copy of its contents. Reused from one taking to the next.
    /// </summary>
    public sealed class Snapshot
    {
        private QuadGrid<T>? _grid;

        // In a struct, because storing into an array of a class of a generic type tests the type of every cell stored.
        private Held[] _held = [];
        private int _count;
        private RectPoints _rect;

        /// <summary>Whether it holds nothing, either because it was never taken or let go, or because its rectangle was empty.</summary>
        public bool IsEmpty => _grid is null;

        public SnapshotEnumerator GetEnumerator() => new(_held.AsSpan(0, _count), _rect, false);

        /// <summary>
        /// Walks, in the order of the whole walk, only the cells that hold an entry with one of the grid's counted tag bits;
        /// the other entries of those cells come too, for the caller to sort.
        /// </summary>
        public SnapshotEnumerator Counted() => new(_held.AsSpan(0, _count), _rect, true);

        /// <summary>
        /// Starts fetching what it keeps into the cache, for a walk that follows. Kept for long, the cells have mostly left
        /// the cache, and a walk that came to each one by one would wait on their misses in turn.
        /// </summary>
        /// <param name="onlyCounted">Whether the walk is <see cref="Counted"/>, which reads no other cell's entries.</param>
        public void Fetch(bool onlyCounted = false)
        {
            var held = _held.AsSpan(0, _count);
            foreach (var cell in held)
                CacheHint.Fetch(cell.Contents);
            foreach (var cell in held)
            {
                if (!onlyCounted || cell.Contents.Counted != 0)
                    cell.Contents.Fetch();
            }
        }

        /// <summary>Starts fetching the list of the cells it keeps, which the next taking reads first, kept or not.</summary>
        public void FetchHeld() => CacheHint.Fetch(_held);

        /// <summary>Lets go of what it keeps, which the grid may then reuse; it is empty afterwards.</summary>
        public void Release()
        {
            if (_grid is null)
                return;

            foreach (ref var cell in _held.AsSpan(0, _count))
            {
                var contents = cell.Contents;
                if (--contents.Holders == 0 && contents.Retired)
                    _grid.Recycle(contents);
                cell = default;
            }

            (_grid, _count) = (null, 0);
        }

        internal void Begin(QuadGrid<T> grid, RectPoints rect, int cells)
        {
            if (_held.Length < cells)
                _held = new Held[cells];
            (_grid, _rect) = (grid, rect);
        }

        internal void Hold(Contents contents)
        {
            contents.Holders++;
            _held[_count++] = new Held(contents);
        }
    }

    internal readonly record struct Held(Contents Contents);

    /// <summary>Walks a snapshot's cells in order, and in each the entries that lie inside its rectangle.</summary>
    public ref struct SnapshotEnumerator
    {
        private readonly ReadOnlySpan<Held> _cells;
        private readonly RectPoints _rect;
        private readonly bool _onlyCounted;
        private int _cell;
        private ReadOnlySpan<Entry> _entries;
        private int _next;

        internal SnapshotEnumerator(ReadOnlySpan<Held> cells, RectPoints rect, bool onlyCounted)
        {
            _cells = cells;
            (_rect, _cell, _onlyCounted) = (rect, -1, onlyCounted);
        }

        public readonly SnapshotEnumerator GetEnumerator() => this;

        public (T Value, int Tag) Current { get; private set; }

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

                if (++_cell >= _cells.Length)
                    return false;

                var contents = _cells[_cell].Contents;
                _entries = _onlyCounted && contents.Counted == 0 ? [] : contents.AsSpan();
                _next = 0;
            }
        }
    }

    // A cell's entries between two changes, grown and shrunk as a list is, so that values keep the order in which they came.
    internal sealed class Contents(int roomClass = -1)
    {
        public const int RoomClasses = 30;
        private const int LeastRoomClass = 2;

        private Entry[] _entries = roomClass < 0 ? [] : new Entry[1 << (roomClass + LeastRoomClass)];

        public int RoomClass => Math.Max(BitOperations.Log2((uint)_entries.Length) - LeastRoomClass, 0);

        public int Count { get; private set; }

        /// <summary>How many of the entries have one of the grid's counted tag bits.</summary>
        public int Counted { get; private set; }

        /// <summary>The snapshots that hold these contents, which no longer change while there are any.</summary>
        public int Holders;

        /// <summary>Whether a copy stands in the cell in their place, so that the last holder to let go gives them back.</summary>
        public bool Retired;

        public ReadOnlySpan<Entry> AsSpan() => new(_entries, 0, Count);

        public void Fetch() => CacheHint.Fetch(_entries);

        public void Append(Entry entry, int countedTags)
        {
            if (Count == _entries.Length)
                Array.Resize(ref _entries, Math.Max(4, Count * 2));
            _entries[Count++] = entry;
            Counted += (entry.Tag & countedTags) != 0 ? 1 : 0;
        }

        public void RemoveAt(int index, int countedTags)
        {
            Counted -= (_entries[index].Tag & countedTags) != 0 ? 1 : 0;
            Count--;
            Array.Copy(_entries, index + 1, _entries, index, Count - index);
            _entries[Count] = default;
        }

        /// <summary>The class whose room holds <paramref name="count"/> entries, the least being room for four.</summary>
        public static int RoomClassOf(int count) =>
            Math.Max(BitOperations.Log2(BitOperations.RoundUpToPowerOf2((uint)count)) - LeastRoomClass, 0);

        public void CopyFrom(Contents other)
        {
            if (_entries.Length < other.Count)
                _entries = new Entry[BitOperations.RoundUpToPowerOf2((uint)other.Count)];
            other.AsSpan().CopyTo(_entries);
            (Count, Counted) = (other.Count, other.Counted);
        }

        public void Reset()
        {
            Array.Clear(_entries, 0, Count);
            (Count, Counted, Holders, Retired) = (0, 0, 0, false);
        }
    }
}
