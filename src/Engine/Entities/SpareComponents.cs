using System.Runtime.CompilerServices;

namespace Islewright.Engine.Entities;

/// <summary>The components of one index that entities gave back, the last given back taken first.</summary>
internal sealed class SpareComponents
{
    // Two cache lines of cells.
    private const int CellsAhead = 16;

    private ComponentCell[] _cells = [];

    public int Count { get; private set; }

    public void Push(IComponent component)
    {
        if (Count == _cells.Length)
            Array.Resize(ref _cells, Math.Max(4, Count * 2));
        _cells[Count++] = new ComponentCell(component);
    }

    public IComponent? Pop()
    {
        if (Count == 0)
            return null;

        ref var cell = ref _cells[--Count];
        var component = cell.Component;
        cell = default;
        return component;
    }

    /// <summary>
    /// Starts fetching the cells a line or two below the top. Taking walks down the array, a cell at a time, for every kind of
    /// component at once: too many walks for the processor to follow, and each line was waited for.
    /// </summary>
    public unsafe void FetchCellsAhead()
    {
        if (Count > CellsAhead)
            CacheHint.Fetch(Unsafe.AsPointer(ref _cells[Count - 1 - CellsAhead]));
    }

    /// <summary>The spare that is taken after <paramref name="depth"/> others, or null.</summary>
    public IComponent? Peek(int depth) => (uint)depth < (uint)Count ? _cells[Count - 1 - depth].Component : null;

    public void Clear()
    {
        Array.Clear(_cells, 0, Count);
        Count = 0;
    }
}
