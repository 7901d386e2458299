namespace Islewright.Engine.Entities;

/// <summary>The components of one index that entities gave back, the last given back taken first.</summary>
internal sealed class SpareComponents
{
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

    /// <summary>The spare that is taken after <paramref name="depth"/> others, or null.</summary>
    public IComponent? Peek(int depth) => (uint)depth < (uint)Count ? _cells[Count - 1 - depth].Component : null;

    public void Clear()
    {
        Array.Clear(_cells, 0, Count);
        Count = 0;
    }
}
