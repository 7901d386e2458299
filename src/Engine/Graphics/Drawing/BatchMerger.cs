using System.Runtime.InteropServices;

namespace Islewright.Engine.Graphics.Drawing;

/// <summary>
/// Plans a draw list's playback in fewer batches. Each quad joins the first run of its batch's kind from the last run holding a
/// quad that it may touch, or a new run at the end where there is none. Any two quads that may share a pixel thus keep their
/// order, so every pixel is blended as before and the picture stays as it was.
/// </summary>
/// <param name="leastSaving">
/// Fewer batches than this over the number of kinds of batch, and planning costs more than it could save: the list is played
/// as it is.
/// </param>
public sealed class BatchMerger(int leastSaving = 16)
{
    // Screen pixels a side of the cells in which each run marks where its quads lie.
    private const int CellSize = 16;

    private readonly List<MergedRun> _runs = [];

    // Of each kind of batch, its runs in order, and a kind's first batch.
    private readonly List<List<int>> _runsOfKind = [];
    private readonly List<int> _kinds = [];
    private int _kindCount;
    private int[] _kindOfBatch = [];
    private int[] _runOfQuad = [];
    private int[] _filled = [];
    private int[] _sequence = [];
    private int _length;

    // Of each cell, the last run that holds a quad there, where the cell bears this picture's stamp.
    private int[] _cells = [];
    private int[] _stamps = [];
    private int _stamp;
    private int _columns;
    private int _rows;

    /// <summary>In the order in which they are to be drawn.</summary>
    public ReadOnlySpan<MergedRun> Runs => CollectionsMarshal.AsSpan(_runs);

    /// <summary>Indices into the list's quads, which the runs take in turn.</summary>
    public ReadOnlySpan<int> Sequence => _sequence.AsSpan(0, _length);

    public void Merge(DrawList list, int screenWidth, int screenHeight)
    {
        var batches = list.Batches;
        var quads = list.Quads;
        Prepare(batches, quads.Length, screenWidth, screenHeight);
        if (batches.Length - _kindCount < leastSaving)
        {
            AsListed(batches);
            return;
        }

        // Nothing is moved back past text, as where it lands is known only to the fonts.
        var floor = 0;
        for (var i = 0; i < batches.Length; i++)
        {
            var batch = batches[i];
            if (batch.Texture is null)
            {
                _runs.Add(new MergedRun(i, 0, 0));
                floor = _runs.Count;
                continue;
            }

            var kindRuns = _runsOfKind[_kindOfBatch[i]];
            for (var q = batch.First; q < batch.First + batch.Count; q++)
            {
                var cells = CellsOf(quads[q]);
                var run = FirstRunFrom(kindRuns, Math.Max(floor, LastTouched(cells)));
                if (run < 0)
                {
                    run = _runs.Count;
                    _runs.Add(new MergedRun(i, 0, 0));
                    kindRuns.Add(run);
                }

                _runs[run] = _runs[run] with { Count = _runs[run].Count + 1 };
                _runOfQuad[q] = run;
                Mark(cells, run);
            }
        }

        Lay(batches, quads.Length);
    }

    private void Prepare(ReadOnlySpan<DrawBatch> batches, int quads, int screenWidth, int screenHeight)
    {
        _runs.Clear();
        _length = 0;
        if (_sequence.Length < quads)
            (_sequence, _runOfQuad) = (new int[quads * 2], new int[quads * 2]);
        if (_kindOfBatch.Length < batches.Length)
            _kindOfBatch = new int[batches.Length * 2];

        var (columns, rows) = (screenWidth / CellSize + 1, screenHeight / CellSize + 1);
        if (columns != _columns || rows != _rows)
            (_columns, _rows, _stamp, _cells, _stamps) = (columns, rows, 0, new int[columns * rows], new int[columns * rows]);
        if (++_stamp == int.MaxValue)
        {
            Array.Clear(_stamps);
            _stamp = 1;
        }

        for (var kind = 0; kind < _kindCount; kind++)
            _runsOfKind[kind].Clear();
        _kinds.Clear();
        _kindCount = 0;
        for (var i = 0; i < batches.Length; i++)
            _kindOfBatch[i] = batches[i].Texture is null ? -1 : KindOf(batches, i);
    }

    private int KindOf(ReadOnlySpan<DrawBatch> batches, int batch)
    {
        var kinds = CollectionsMarshal.AsSpan(_kinds);
        for (var kind = kinds.Length - 1; kind >= 0; kind--)
        {
            if (IsLike(batches[kinds[kind]], batches[batch]))
                return kind;
        }

        _kinds.Add(batch);
        if (_kindCount++ == _runsOfKind.Count)
            _runsOfKind.Add([]);
        return _kindCount - 1;
    }

    /// <summary>The first of the kind's runs at or after <paramref name="earliest"/>, or -1.</summary>
    private static int FirstRunFrom(List<int> kindRuns, int earliest)
    {
        var found = CollectionsMarshal.AsSpan(kindRuns).BinarySearch(earliest);
        var index = found >= 0 ? found : ~found;
        return index < kindRuns.Count ? kindRuns[index] : -1;
    }

    private int LastTouched(in Cells cells)
    {
        var last = 0;
        for (var y = cells.Bottom; y <= cells.Top; y++)
        {
            for (var cell = y * _columns + cells.Left; cell <= y * _columns + cells.Right; cell++)
            {
                if (_stamps[cell] == _stamp)
                    last = Math.Max(last, _cells[cell]);
            }
        }

        return last;
    }

    private void Mark(in Cells cells, int run)
    {
        for (var y = cells.Bottom; y <= cells.Top; y++)
        {
            for (var cell = y * _columns + cells.Left; cell <= y * _columns + cells.Right; cell++)
            {
                if (_stamps[cell] != _stamp || _cells[cell] < run)
                    (_stamps[cell], _cells[cell]) = (_stamp, run);
            }
        }
    }

    private Cells CellsOf(in Quad quad)
    {
        var (far, corner) = (quad.Origin + quad.Right + quad.Up, quad.Origin + quad.Right);
        var min = Vector2.Min(Vector2.Min(quad.Origin, far), Vector2.Min(corner, quad.Origin + quad.Up));
        var max = Vector2.Max(Vector2.Max(quad.Origin, far), Vector2.Max(corner, quad.Origin + quad.Up));

        // A pixel beyond the corners on every side, for whatever the rasteriser rounds. Off the screen is clamped to its edge,
        // which keeps any two areas that meet meeting; NaN lands in the last cell.
        return new Cells(Cell(min.X - 1f, _columns), Cell(min.Y - 1f, _rows), Cell(max.X + 1f, _columns), Cell(max.Y + 1f, _rows));

        static int Cell(float pixel, int cells) => pixel < cells * CellSize ? Math.Max((int)(pixel / CellSize), 0) : cells - 1;
    }

    private void AsListed(ReadOnlySpan<DrawBatch> batches)
    {
        for (var i = 0; i < batches.Length; i++)
        {
            var count = batches[i].Texture is null ? 0 : batches[i].Count;
            _runs.Add(new MergedRun(i, _length, count));
            for (var q = batches[i].First; q < batches[i].First + count; q++)
                _sequence[_length++] = q;
        }
    }

    /// <summary>Lays the quads out run after run, each run's in the order listed.</summary>
    private void Lay(ReadOnlySpan<DrawBatch> batches, int quads)
    {
        var runs = CollectionsMarshal.AsSpan(_runs);
        var next = 0;
        for (var run = 0; run < runs.Length; run++)
        {
            runs[run] = runs[run] with { First = next };
            next += runs[run].Count;
        }

        if (_filled.Length < runs.Length)
            _filled = new int[runs.Length * 2];
        _filled.AsSpan(0, runs.Length).Clear();
        foreach (var batch in batches)
        {
            if (batch.Texture is null)
                continue;

            for (var q = batch.First; q < batch.First + batch.Count; q++)
            {
                var run = _runOfQuad[q];
                _sequence[runs[run].First + _filled[run]++] = q;
            }
        }

        _length = quads;
    }

    private static bool IsLike(in DrawBatch one, in DrawBatch other) =>
        one.Texture == other.Texture && one.Shrink == other.Shrink && one.Clip == other.Clip;

    private readonly record struct Cells(int Left, int Bottom, int Right, int Top);
}

/// <param name="Batch">The list's batch whose texture, clip and shrink the run is drawn with; for text, the batch itself.</param>
/// <param name="First">Where the run's quads begin in <see cref="BatchMerger.Sequence"/>.</param>
/// <param name="Count">How many quads it draws; none for text.</param>
public readonly record struct MergedRun(int Batch, int First, int Count);
