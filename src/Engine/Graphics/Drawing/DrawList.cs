using System.Runtime.InteropServices;

namespace Islewright.Engine.Graphics.Drawing;

/// <summary>
/// One frame's picture, back to front, for whichever host shows it. Positions are screen pixels from the bottom left.
/// </summary>
public sealed class DrawList
{
    // One white texel, which every fill and line stretches.
    private static readonly Texture WhiteTexel = White();
    private static readonly Sprite Blank = new("blank", WhiteTexel);

    private readonly List<Quad> _quads = [];
    private readonly List<TextRun> _texts = [];
    private readonly List<DrawBatch> _batches = [];
    private readonly Stack<Rect?> _outerClips = [];
    private Rect? _clip;

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);
    public ReadOnlySpan<TextRun> Texts => CollectionsMarshal.AsSpan(_texts);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public Color Background { get; set; } = Color.Black;

    /// <inheritdoc cref="DrawBatch.Shrink"/>
    internal float Shrink { get; set; } = 1f;

    public void Clear()
    {
        _quads.Clear();
        _texts.Clear();
        _batches.Clear();
        _outerClips.Clear();
        _clip = null;
        Shrink = 1f;
    }

    /// <summary>Until <see cref="PopClip"/>, shows only what lies in the area and in every clip around it.</summary>
    public void PushClip(Rect area)
    {
        _outerClips.Push(_clip);
        _clip = _clip?.Intersect(area) ?? area;
    }

    public void PopClip() => _clip = _outerClips.Pop();

    public void Add(Texture texture, in Quad quad)
    {
        Extend(texture, _quads.Count);
        _quads.Add(quad);
    }

    public void Fill(Rect area, Color color) => Sprite(Blank, area, color);

    public void Texture(Texture texture, Rect area, Color color) =>
        Stretch(texture, new Rect(0, 0, texture.Width, texture.Height), area, color);

    /// <summary>Stretches the sprite over the area, turned anticlockwise about the area's centre.</summary>
    public void Sprite(Sprite sprite, Rect area, Color color, Material? material = null, float degrees = 0f)
    {
        sprite = material?.Shade(sprite) ?? sprite;
        var right = new Vector2(area.Width, 0f).Rotated(degrees);
        var up = new Vector2(0f, area.Height).Rotated(degrees);
        var origin = degrees == 0f ? area.Min : area.Center - (right + up) / 2f;
        Add(sprite.Texture, new Quad(origin, right, up, sprite.Area, color));
    }

    /// <summary>Stretches the sprite's middle over the area while its border keeps <paramref name="pixelsPerTexel"/>.</summary>
    public void NineSlice(Sprite sprite, Rect area, float pixelsPerTexel, Color color)
    {
        var (left, bottom, right, top) = sprite.Border;
        var across = MathF.Min(pixelsPerTexel, area.Width / Math.Max(left + right, 1));
        var upward = MathF.Min(pixelsPerTexel, area.Height / Math.Max(bottom + top, 1));
        var source = sprite.Area;
        ReadOnlySpan<float> us = [source.X, source.X + left, source.XMax - right, source.XMax];
        ReadOnlySpan<float> vs = [source.Y, source.Y + bottom, source.YMax - top, source.YMax];
        ReadOnlySpan<float> xs = [area.X, area.X + left * across, area.XMax - right * across, area.XMax];
        ReadOnlySpan<float> ys = [area.Y, area.Y + bottom * upward, area.YMax - top * upward, area.YMax];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Whole pixels, so that the slices meet without a seam.
                var min = Vector2.Round(new Vector2(xs[column], ys[row]));
                var max = Vector2.Round(new Vector2(xs[column + 1], ys[row + 1]));
                var texels = Rect.FromCorners(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                if (max.X > min.X && max.Y > min.Y)
                    Stretch(sprite.Texture, texels, Rect.FromCorners(min, max), color);
            }
        }
    }

    public void Line(Vector2 from, Vector2 to, Color color, float thickness = 1f)
    {
        var along = to - from;
        var across = new Vector2(-along.Y, along.X).Normalized() * thickness;
        Add(Blank.Texture, new Quad(from - across / 2f, along, across, Blank.Area, color));
    }

    /// <summary>One line of text, placed by the bottom left corner of its line box.</summary>
    public void Text(
        string text, Vector2 position, float size, Color color,
        bool isBold = false, float outline = 0f, Color outlineColor = default)
    {
        Extend(null, _texts.Count);
        _texts.Add(new TextRun(text, position, size, color, isBold, outline, outlineColor));
    }

    private void Stretch(Texture texture, Rect texels, Rect area, Color color) =>
        Add(texture, new Quad(area.Min, new Vector2(area.Width, 0f), new Vector2(0f, area.Height), texels, color));

    // Once for every quad of the picture, so the last batch grows where it lies.
    private void Extend(Texture? texture, int index)
    {
        var batches = CollectionsMarshal.AsSpan(_batches);
        if (batches.Length > 0)
        {
            ref var last = ref batches[^1];
            if (last.Texture == texture && last.Shrink == Shrink && last.Clip == _clip)
            {
                last = last with { Count = last.Count + 1 };
                return;
            }
        }

        _batches.Add(new DrawBatch(texture, index, 1, _clip, Shrink));
    }

    private static Texture White()
    {
        var white = new Texture(1, 1);
        white[0, 0] = Color.White;
        return white;
    }
}
