using System.Runtime.InteropServices;

namespace Islewright.Engine.Graphics;

public enum ColorChannel
{
    Red,
    Green,
    Blue,
    Alpha,
}

/// <summary>
/// Shows one channel of its material's texture through a colour ramp, on a unit square about its object. Where the channel
/// is 0 nothing is drawn.
/// </summary>
/// <param name="channel">The one to show.</param>
/// <param name="ramp">The colours for the channel's values from 0 to <paramref name="peak"/>.</param>
/// <param name="peak">The highest value that the channel is known to reach.</param>
public sealed class ChannelOverlay(ColorChannel channel, Gradient ramp, byte peak) : Renderer
{
    private const float FramesPerSecond = 9f;

    // Smaller than this a sprite is a mere speck, and there could be tens of thousands of them.
    private const float FewestPixelsPerSprite = 6f;

    private readonly Color32[] _colors =
        [default, .. Enumerable.Range(1, byte.MaxValue).Select(value => (Color32)ramp.Evaluate((float)value / peak))];

    private Texture? _shown;

    public Material Material { get; set; } = Material.Default;

    /// <summary>An animation that plays on every lit texel when the camera is near.</summary>
    public SpriteFrames? Frames { get; init; }

    private Rect Area => new(Object.Position.Xy() - Object.LocalScale.Xy() / 2f, Object.LocalScale.Xy());

    protected internal override bool Overlaps(Rect view) => Material.MainTexture is { IsDisposed: false } && view.Overlaps(Area);

    protected internal override void Draw(WorldPainter painter)
    {
        var source = Material.MainTexture!;
        if (_shown is null || _shown.Width != source.Width || _shown.Height != source.Height)
            _shown = new Texture(source.Width, source.Height);

        var area = Area;
        var texelSize = area.Size / new Vector2(source.Width, source.Height);
        var seen = painter.View.Intersect(area);
        var min = Vector2.Round((seen.Min - area.Min) / texelSize, MidpointRounding.ToNegativeInfinity);
        var max = Vector2.Round((seen.Max - area.Min) / texelSize, MidpointRounding.ToPositiveInfinity);
        var lit = Recolor(source, _shown, (int)min.X, (int)min.Y, Math.Min((int)max.X, source.Width), Math.Min((int)max.Y, source.Height));
        if (lit.Width <= 0)
            return;

        var texels = new Rect(lit.X, lit.Y, lit.Width, lit.Height);
        painter.Texture(_shown, texels, new Rect(area.Min + texels.Min * texelSize, texels.Size * texelSize));
        if (Frames is not null && painter.PixelsPerUnit * texelSize.X >= FewestPixelsPerSprite)
            DrawFrames(painter, lit, area.Min + texelSize / 2f, texelSize);
    }

    /// <returns>The bounds of the lit texels.</returns>
    private RectInt Recolor(Texture source, Texture shown, int left, int bottom, int right, int top)
    {
        var lit = default(RectInt);
        for (var y = bottom; y < top; y++)
        {
            var values = MemoryMarshal.AsBytes(source.Pixels.Slice(y * source.Width, source.Width));
            var row = shown.Pixels.Slice(y * shown.Width, shown.Width);
            var (first, last) = (right, -1);
            for (var x = left; x < right; x++)
            {
                var value = values[x * 4 + (int)channel];
                row[x] = _colors[value];
                if (value != 0)
                    (first, last) = (Math.Min(first, x), x);
            }

            if (last >= 0)
                lit = lit.Union(new RectInt(first, y, last - first + 1, 1));
        }

        if (lit.Width > 0)
            shown.Apply(lit);
        return lit;
    }

    private void DrawFrames(WorldPainter painter, RectInt lit, Vector2 firstCenter, Vector2 texelSize)
    {
        var tick = (uint)(Stage.Clock.Time * FramesPerSecond);
        for (var y = lit.YMax - 1; y >= lit.Y; y--)
        {
            for (var x = lit.X; x < lit.XMax; x++)
            {
                if (_shown![x, y].A == 0)
                    continue;

                // Each texel keeps a phase and a nudge of its own, which hides the grid.
                var hash = (uint)HashCode.Combine(x, y);
                var nudge = new Vector2((hash >> 8 & 3) - 1.5f, (hash >> 10 & 3) - 1.5f) / Sprite.TexelsPerUnit;
                var frame = Frames![(int)((tick + hash) % (uint)Frames.Count)];
                painter.Sprite(frame, firstCenter + new Vector2(x, y) * texelSize + nudge, Color.White);
            }
        }
    }
}
