using Islewright.Engine.Scenes;

namespace Islewright.Engine.Graphics.Tiles;

/// <summary>One layer of cells of the <see cref="TileGrid"/> above it, shifted by its own object's position.</summary>
public sealed class Tilemap : Behaviour
{
    private readonly Dictionary<Vector2Int, TileAsset?[]> _cellsByChunk = [];

    // The emptied cells of a cleared map, for the next one: a large map's are megabytes that would be made anew on every load.
    private readonly Stack<TileAsset?[]> _spareCells = [];
    private TileGrid _grid = null!;

    /// <summary>Higher layers cover lower ones. Set it before the first cell.</summary>
    public int SortingOrder { get; set; }

    public TileAsset? GetTile(Vector2Int cell) => _cellsByChunk.GetValueOrDefault(TileChunk.Of(cell))?[TileChunk.IndexOf(cell)];

    /// <summary>No tile empties the cell.</summary>
    public void SetTile(Vector2Int cell, TileAsset? tile)
    {
        var chunk = TileChunk.Of(cell);
        if (!_cellsByChunk.TryGetValue(chunk, out var cells))
        {
            if (tile is null)
                return;

            _cellsByChunk[chunk] = cells = _spareCells.TryPop(out var spare) ? spare : new TileAsset?[TileChunk.Size * TileChunk.Size];
            _grid.AddChunk(chunk);
        }

        ref var slot = ref cells[TileChunk.IndexOf(cell)];
        if (ReferenceEquals(slot, tile))
            return;

        slot = tile;
        _grid.Invalidate(cell);
    }

    public void ClearAllTiles()
    {
        foreach (var cells in _cellsByChunk.Values)
        {
            Array.Clear(cells);
            _spareCells.Push(cells);
        }

        _cellsByChunk.Clear();
        _grid.InvalidateAll();
    }

    internal TileAsset?[]? CellsOf(Vector2Int chunk) => _cellsByChunk.GetValueOrDefault(chunk);

    protected override void OnCreate()
    {
        _grid = Object.FindInParents<TileGrid>() ?? throw new InvalidOperationException($"[Tilemap] '{Object}' is in no grid");
        _grid.AddLayer(this);
    }
}
