using System.Runtime.InteropServices;
using Islewright.Engine.Graphics.Rendering;
using Islewright.Engine.Graphics.Sheets;

namespace Islewright.Engine.Graphics.Overlays;

public enum ColorChannel
{
    Red,
    Green,
    Blue,
    Alpha,
}

/// <summary>
/// Shows one channel of its material's texture through a colour ramp, on a unit square about its object. Each pixel of the
/// texture becomes a cell with ragged edges; where the channel is 0 nothing is drawn.
/// </summary>
/// <param name="channel">The one to show.</param>
/// <param name="ramp">The colours for the channel's values from 0 to <paramref name="peak"/>.</param>
/// <param name="peak">The highest value that the channel is known to reach.</param>
public sealed class ChannelOverlay(ColorChannel channel, Gradient ramp, byte peak) : Renderer
{
    // Smaller than this a sprite is a mere speck, and there could be tens of thousands of them.
    private const float FewestPixelsPerSprite = 6f;

    // In cells.
    private const float FarthestNudge = 0.35f;

    private readonly Color32[] _colors =
        [default, .. Enumerable.Range(1, byte.MaxValue).Select(value => (Color32)ramp.Evaluate((float)value / peak))];

    private OverlayCells? _cells;

    // The source's pixels as they were when last read, even another texture's: a frame reads only the cells that differ.
    private Color32[] _read = [];

    public Material Material { get; set; } = Material.Default;

    /// <summary>An animation that plays on every lit cell when the camera is near.</summary>
    public SpriteFrames? Frames { get; init; }

    private Rect Area => new(Object.Position.Xy() - Object.LocalScale.Xy() / 2f, Object.LocalScale.Xy());

    protected internal override bool Overlaps(Rect view) => Material.MainTexture is { IsDisposed: false } && view.Overlaps(Area);

    protected internal override void Draw(in WorldPainter painter)
    {
        var source = Material.MainTexture!;
        var bounds = new RectInt(0, 0, source.Width, source.Height);
        if (_cells?.Bounds != bounds)
            (_cells, _read) = (new OverlayCells(bounds, _colors), new Color32[source.Width * source.Height]);

        var area = Area;
        var cellSize = area.Size / new Vector2(source.Width, source.Height);
        var (min, size) = ((painter.View.Min - area.Min) / cellSize, painter.View.Size / cellSize);
        var seen = new RectInt((int)min.X, (int)min.Y, (int)size.X, (int)size.Y).Grown(2).Intersect(bounds);
        for (var y = seen.Y; y < seen.YMax; y++)
            ReadRow(source, y, seen.X, seen.Width);

        _cells.Draw(painter, seen, area.Min, cellSize);
        if (Frames is not null && painter.PixelsPerUnit * cellSize.X >= FewestPixelsPerSprite)
            DrawFrames(painter, seen, area.Min + cellSize / 2f, cellSize);
    }

    private void ReadRow(Texture source, int y, int left, int width)
    {
        var start = left + y * source.Width;
        var row = MemoryMarshal.Cast<Color32, uint>(source.Pixels.Slice(start, width));
        var read = MemoryMarshal.Cast<Color32, uint>(_read.AsSpan(start, width));
        if (row.SequenceEqual(read))
            return;

        var bytes = MemoryMarshal.AsBytes(row);
        for (var x = 0; x < row.Length; x++)
        {
            if (row[x] == read[x])
                continue;

            read[x] = row[x];
            _cells![left + x, y] = bytes[x * 4 + (int)channel];
        }
    }

    /// <summary>
    /// A mix of a cell's coordinates that is the same in every run, so that a picture repeats; the framework's own hash is
    /// seeded anew in each process.
    /// </summary>
    private static int CellHash(int x, int y)
    {
        var hash = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u;
        hash = (hash ^ hash >> 16) * 0x7FEB352Du;
        hash = (hash ^ hash >> 15) * 0x846CA68Bu;
        return (int)(hash ^ hash >> 16);
    }

    private static float NudgeOf(int hash) => float.Lerp(-FarthestNudge, FarthestNudge, (byte)hash / 255f);

    private void DrawFrames(in WorldPainter painter, RectInt seen, Vector2 firstCenter, Vector2 cellSize)
    {
        for (var y = seen.YMax - 1; y >= seen.Y; y--)
        {
            for (var x = seen.X; x < seen.XMax; x++)
            {
                if (_cells![x, y] == 0)
                    continue;

                // Each cell keeps a phase and a nudge of its own, which hides the grid.
                var hash = CellHash(x, y);
                var nudge = new Vector2(NudgeOf(hash >> 8), NudgeOf(hash >> 16));
                var position = firstCenter + (new Vector2(x, y) + nudge) * cellSize;
                painter.Sprite(Frames!.FlickerAt(Stage.Clock.Time, hash), position, Color.White);
            }
        }
    }
}
