using Islewright.Engine.Graphics.Drawing;
using Islewright.Engine.Loop;

namespace Islewright.Engine.Graphics.Rendering;

/// <summary>A developer's sketches over the picture. Each lasts for the frame in which it was made.</summary>
public sealed class Gizmos
{
    private readonly List<(Vector2 From, Vector2 To, Color Color, float Width)> _lines = [];
    private readonly List<(string Text, Vector2 Position, float Size)> _labels = [];

    public Gizmos(FrameLoop loop) => loop.Always(FramePhase.Input, () =>
    {
        _lines.Clear();
        _labels.Clear();
    });

    /// <summary>Whether shapes are drawn; a player never sees them. Labels are drawn regardless.</summary>
    public bool IsVisible { get; set; }

    /// <param name="from">In the world.</param>
    /// <param name="to">In the world.</param>
    /// <param name="color">Of the line.</param>
    /// <param name="width">In world units; never drawn thinner than a pixel.</param>
    public void Line(Vector2 from, Vector2 to, Color color, float width = 0f)
    {
        if (IsVisible)
            _lines.Add((from, to, color, width));
    }

    public void WireBox(Vector2 center, Vector2 size, Color color)
    {
        var (min, max) = (center - size / 2f, center + size / 2f);
        Line(min, min with { X = max.X }, color);
        Line(min, min with { Y = max.Y }, color);
        Line(max, max with { X = min.X }, color);
        Line(max, max with { Y = min.Y }, color);
    }

    public void Disc(Vector2 center, float radius, Color color)
    {
        // Six crossed bars fill a twelve-sided disc.
        for (var degrees = 0f; degrees < 180f; degrees += 30f)
        {
            var arm = new Vector2(radius, 0f).Rotated(degrees);
            Line(center - arm, center + arm, color, radius * 0.54f);
        }
    }

    /// <summary>White text whose top left corner is at a screen position, in pixels from the bottom left.</summary>
    public void Label(string text, Vector2 position, float size) => _labels.Add((text, position, size));

    internal void DrawLines(DrawList list, Camera camera)
    {
        foreach (var (from, to, color, width) in _lines)
        {
            var thickness = MathF.Max(width * camera.PixelsPerUnit, 1f);
            list.Line(camera.WorldToScreen(from.WithZ()).Xy(), camera.WorldToScreen(to.WithZ()).Xy(), color, thickness);
        }
    }

    internal void DrawLabels(DrawList list)
    {
        foreach (var (text, position, size) in _labels)
            list.Text(text, position - new Vector2(0f, size), size, Color.White);
    }
}
