using Islewright.Engine.Graphics.Rendering;

namespace Islewright.Engine.Graphics.Tiles;

/// <summary>
/// Draws the <see cref="Tilemap"/> layers below it, flattened into one cached picture a chunk. Cells are one unit wide and
/// centred on whole coordinates; a tile's picture may reach up to one cell beyond its own.
/// </summary>
public sealed class TileGrid : Renderer
{
    private readonly List<Tilemap> _layers = [];
    private readonly Dictionary<Vector2Int, TileChunk> _chunks = [];

    // Until the next drawing, so that laying out a whole map does not mark its cells one by one.
    private bool _isAllStale = true;

    public TileGrid() => SortingLayer = SortingLayer.Tiles;

    internal void AddLayer(Tilemap layer) => _layers.Add(layer);

    internal void AddChunk(Vector2Int place)
    {
        if (!_chunks.ContainsKey(place))
            _chunks[place] = new TileChunk(place);
    }

    internal void Invalidate(Vector2Int cell)
    {
        if (_isAllStale)
            return;

        var reach = new RectInt(cell.X - 1, cell.Y - 1, 3, 3);
        var (first, last) = (TileChunk.Of(cell - new Vector2Int(1, 1)), TileChunk.Of(cell + new Vector2Int(1, 1)));
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
                _chunks.GetValueOrDefault(new Vector2Int(x, y))?.Invalidate(reach);
        }
    }

    internal void InvalidateAll()
    {
        _isAllStale = true;
        foreach (var chunk in _chunks.Values)
            chunk.Invalidate(chunk.Cells);
    }

    protected internal override bool Overlaps(Rect view) => _chunks.Count > 0;

    protected internal override void Draw(in WorldPainter painter)
    {
        _isAllStale = false;
        _layers.Sort(static (a, b) => a.SortingOrder.CompareTo(b.SortingOrder));
        foreach (var chunk in _chunks.Values)
        {
            var area = new Rect(chunk.Cells.X - 0.5f, chunk.Cells.Y - 0.5f, TileChunk.Size, TileChunk.Size);
            if (!painter.View.Overlaps(area))
                continue;

            var picture = chunk.Picture(_layers);
            painter.Texture(picture, new RectInt(0, 0, picture.Width, picture.Height), area);
        }
    }
}
