using Islewright.Engine.Graphics.Rendering;

namespace Islewright.Engine.Graphics.Overlays;

/// <summary>
/// The values that an overlay shows, and their picture in blocks. Only what changed is painted again, and only the lit part
/// of each block is drawn, because blending a whole screen of nothing is dear without a graphics card.
/// </summary>
internal sealed class OverlayCells
{
    private const int BlockSize = 16;
    private const int CellTexels = Sprite.TexelsPerUnit;
    private const int BlockTexels = BlockSize * CellTexels;

    /// <summary>For each texel of a block, the cell whose colour it shows: mostly its own, near an edge often the next.</summary>
    private static readonly Vector2Int[] Owners = ScatterOwners();

    private readonly Color32[] _colors;
    private readonly byte[] _values;
    private readonly Texture _plain;
    private readonly Block[] _blocks;
    private readonly int _columns;

    public OverlayCells(RectInt bounds, Color32[] colors)
    {
        (Bounds, _colors) = (bounds, colors);
        _values = new byte[bounds.Width * bounds.Height];
        _plain = new Texture(bounds.Width, bounds.Height);
        _columns = (bounds.Width + BlockSize - 1) / BlockSize;
        _blocks =
        [
            .. Enumerable.Range(0, _columns * ((bounds.Height + BlockSize - 1) / BlockSize))
                .Select(i => new Block(new RectInt(i % _columns * BlockSize, i / _columns * BlockSize, BlockSize, BlockSize))),
        ];
    }

    public RectInt Bounds { get; }

    public byte this[int x, int y]
    {
        get => _values[x + Bounds.Width * y];
        set
        {
            if (this[x, y] == value)
                return;

            _values[x + Bounds.Width * y] = value;
            _plain[x, y] = _colors[value];
            _plain.Apply(new RectInt(x, y, 1, 1));
            Invalidate(new RectInt(x, y, 1, 1).Grown(1).Intersect(Bounds));
        }
    }

    public void Draw(in WorldPainter painter, RectInt seen, Vector2 origin, Vector2 cellSize)
    {
        // From afar no ragged edge shows, and a texture for each of hundreds of blocks would be hundreds of draw calls.
        var isNear = painter.PixelsPerUnit * cellSize.X >= CellTexels;
        foreach (var block in _blocks)
        {
            if (block.Cells.Intersect(seen).IsEmpty)
                continue;

            var lit = block.Lit ??= LitAmong(block.Cells.Grown(1).Intersect(Bounds)).Intersect(block.Cells.Intersect(Bounds));
            if (lit.IsEmpty)
                continue;

            var area = new Rect(origin + new Vector2(lit.X, lit.Y) * cellSize, new Vector2(lit.Width, lit.Height) * cellSize);
            if (isNear)
                painter.Texture(PictureOf(block), block.TexelsOf(lit), area);
            else
                painter.Texture(_plain, lit, area);
        }
    }

    private static Vector2Int[] ScatterOwners()
    {
        var random = new Random(1);
        var owners = new Vector2Int[BlockTexels * BlockTexels];
        for (var i = 0; i < owners.Length; i++)
        {
            // In clumps of two by two texels, as coarse as the fringes of the tiles.
            var (x, y) = (i % BlockTexels, i / BlockTexels);
            owners[i] = (x | y) % 2 == 0 ? new Vector2Int(Stray(x), Stray(y)) : owners[(x & ~1) + (y & ~1) * BlockTexels];
        }

        return owners;

        int Stray(int texel) => Maths.FloorToInt((texel + 1f + (random.NextSingle() - 0.5f) * 7f) / CellTexels);
    }

    private void Invalidate(RectInt cells)
    {
        for (var row = cells.Y / BlockSize; row * BlockSize < cells.YMax; row++)
        {
            for (var column = cells.X / BlockSize; column * BlockSize < cells.XMax; column++)
            {
                var block = _blocks[column + _columns * row];
                block.Stale = block.Stale.Union(cells.Intersect(block.Cells));
                block.Lit = null;
            }
        }
    }

    private Texture PictureOf(Block block)
    {
        var (corner, texels) = (new Vector2Int(block.Cells.X, block.Cells.Y), block.TexelsOf(block.Stale));
        for (var y = texels.Y; y < texels.YMax; y++)
        {
            var row = block.Picture.Pixels.Slice(y * BlockTexels, BlockTexels);
            for (var x = texels.X; x < texels.XMax; x++)
            {
                var cell = corner + Owners[x + y * BlockTexels];
                row[x] = Bounds.Contains(cell) ? _plain[cell.X, cell.Y] : default;
            }
        }

        block.Picture.Apply(texels);
        block.Stale = default;
        return block.Picture;
    }

    /// <summary>The bounds of the lit cells with their ragged rim.</summary>
    private RectInt LitAmong(RectInt cells)
    {
        var lit = default(RectInt);
        for (var y = cells.Y; y < cells.YMax; y++)
        {
            var row = _values.AsSpan(cells.X + Bounds.Width * y, cells.Width);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
                lit = lit.Union(new RectInt(cells.X + first, y, row.LastIndexOfAnyExcept((byte)0) - first + 1, 1).Grown(1));
        }

        return lit;
    }

    private sealed class Block(RectInt bounds)
    {
        public RectInt Cells { get; } = bounds;
        public RectInt Stale { get; set; }

        /// <summary>None while it has to be found anew.</summary>
        public RectInt? Lit { get; set; }

        public Texture Picture => field ??= new Texture(BlockTexels, BlockTexels);

        public RectInt TexelsOf(RectInt cells) => cells.Moved(new Vector2Int(-Cells.X, -Cells.Y)) * CellTexels;
    }
}
