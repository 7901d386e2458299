/*
 * Keeps one texture of 32 by 32 cells, composed from the tile maps' layers. Invalidate only
 * records which cells are out of date, in one rectangle for each 8 by 8 part; Picture later
 * repaints those rectangles and hands out the texture. Repainting clears the texels, then stamps
 * sprites layer by layer, including those of neighbouring chunks that may reach in. TileGrid
 * passes on the changes and asks for the picture when the chunk is in view, with its layers
 * already sorted.
 */
namespace Islewright.Engine.Graphics.Tiles;

/// <summary>The flattened picture of a square of cells. Only what changed is painted again, and only once it is seen.</summary>
internal sealed class TileChunk
{
    public const int Size = 1 << Shift;

    private const int Shift = 5;
    private const int CellTexels = Sprite.TexelsPerUnit;

    // A square of cells is painted again on its own, so that changes in far corners do not repaint all between them.
    private const int PartShift = 3;
    private const int PartsAcross = Size >> PartShift;

    private readonly Vector2Int _place;
    /// <summary>
    /// In the grid's cell coordinates, not the chunk's; an empty rectangle means that the part is
    /// up to date.
    /// </summary>
    private readonly RectInt[] _stale = new RectInt[PartsAcross * PartsAcross];
    private Texture? _picture;

    public TileChunk(Vector2Int place)
    {
        _place = place;
        Cells = CellsOf(place);
        Invalidate(Cells);
    }

    public RectInt Cells { get; }

    /// <summary>
    /// The shift rounds down, so cell -1 falls in chunk -1, where a division would give 0.
    /// </summary>
    public static Vector2Int Of(Vector2Int cell) => new(cell.X >> Shift, cell.Y >> Shift);

    /// <summary>
    /// The mask also wraps negative cells into 0 to 31: cell (-1, 2) gives 31 + 2 * 32 = 95.
    /// </summary>
    public static int IndexOf(Vector2Int cell) => (cell.X & (Size - 1)) + (cell.Y & (Size - 1)) * Size;

    public void Invalidate(RectInt cells)
    {
        var within = cells.Intersect(Cells);
        if (within.IsEmpty)
            return;

        var (left, bottom) = ((within.X - Cells.X) >> PartShift, (within.Y - Cells.Y) >> PartShift);
        // XMax and YMax lie just past the last cell; without the -1, an area ending at the chunk's
        // edge would give part 32 >> 3 = 4, beyond the last, 3.
        var (right, top) = ((within.XMax - 1 - Cells.X) >> PartShift, (within.YMax - 1 - Cells.Y) >> PartShift);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                ref var stale = ref _stale[x + y * PartsAcross];
                stale = stale.Union(within.Intersect(PartOf(x, y)));
            }
        }
    }

    /// <param name="layers">From the bottom up.</param>
    public Texture Picture(List<Tilemap> layers)
    {
        _picture ??= new Texture(Size * CellTexels, Size * CellTexels);
        // By reference, so that resetting a rectangle reaches the array.
        foreach (ref var stale in _stale.AsSpan())
        {
            if (stale.IsEmpty)
                continue;

            Repaint(stale, layers);
            stale = default;
        }

        return _picture;
    }

    private static RectInt CellsOf(Vector2Int place) => new(place.X * Size, place.Y * Size, Size, Size);

    private RectInt PartOf(int x, int y) =>
        new(Cells.X + (x << PartShift), Cells.Y + (y << PartShift), 1 << PartShift, 1 << PartShift);

    private void Repaint(RectInt stale, List<Tilemap> layers)
    {
        var picture = _picture!;
        // From grid cells to texels of this picture: in chunk 1, cell 34 becomes 2 and starts at 2
        // * CellTexels.
        var texels = stale.Moved(_place * -Size) * CellTexels;
        for (var y = texels.Y; y < texels.YMax; y++)
            picture.Pixels.Slice(texels.X + y * picture.Width, texels.Width).Clear();

        // A tile may reach one cell beyond its own, so those around the stale ones are stamped
        // again too.
        var reaching = stale.Grown(1);
        foreach (var layer in layers)
        {
            // From the top row down, so that within a layer nearer tiles cover farther ones.
            for (var neighbour = 0; neighbour < 9; neighbour++)
            {
                var place = _place + new Vector2Int(neighbour % 3 - 1, 1 - neighbour / 3);
                if (reaching.Intersect(CellsOf(place)) is { IsEmpty: false } cells && layer.CellsOf(place) is { } tiles)
                    Paint(tiles, cells, layer.Object.Position.Xy(), texels);
            }
        }

        picture.Apply(texels);
    }

    private void Paint(TileAsset?[] tiles, RectInt cells, Vector2 offset, RectInt clip)
    {
        for (var y = cells.YMax - 1; y >= cells.Y; y--)
        {
            for (var x = cells.X; x < cells.XMax; x++)
            {
                if (tiles[IndexOf(new Vector2Int(x, y))] is not { Sprite: var sprite })
                    continue;

                // Cells of a neighbouring chunk give positions outside the picture, such as -0.5
                // for the column to the left; Stamp cuts off what does not fit.
                var corner = (new Vector2(x - Cells.X + 0.5f, y - Cells.Y + 0.5f) + offset) * CellTexels - sprite.Pivot;
                Stamp(sprite, Maths.FloorToInt(corner.X), Maths.FloorToInt(corner.Y), clip);
            }
        }
    }

    private void Stamp(Sprite sprite, int left, int bottom, RectInt clip)
    {
        // Texels outside the clip were not cleared, so blending onto them again would thicken
        // translucent edges.
        var area = new RectInt(left, bottom, sprite.Width, sprite.Height).Intersect(clip);
        if (area.IsEmpty)
            return;

        for (var y = area.Y; y < area.YMax; y++)
        {
            var start = sprite.Area.X + area.X - left + (sprite.Area.Y + y - bottom) * sprite.Texture.Width;
            var from = sprite.Texture.Pixels.Slice(start, area.Width);
            var to = _picture!.Pixels.Slice(area.X + y * _picture.Width, area.Width);
            for (var x = 0; x < from.Length; x++)
            {
                if (from[x].A == byte.MaxValue)
                    to[x] = from[x];
                else if (from[x].A > 0)
                    to[x] = Over(from[x], to[x]);
            }
        }
    }

    /// <summary>
    /// Top must not be fully transparent, or alpha could be 0 and the division fail. Half over half
    /// gives alpha 0.75 and a weight of 2/3 for the top colour; over a cleared texel the weight is
    /// 1.
    /// </summary>
    private static Color32 Over(Color top, Color bottom)
    {
        var alpha = top.A + bottom.A * (1f - top.A);
        return Color.Lerp(bottom, top, top.A / alpha) with { A = alpha };
    }
}
