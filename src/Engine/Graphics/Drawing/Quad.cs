namespace Islewright.Engine.Graphics.Drawing;

/// <summary>A parallelogram in screen pixels, filled with a rectangle of texels.</summary>
/// <param name="Origin">Where the bottom left of <paramref name="Texels"/> lands.</param>
/// <param name="Right">From the origin to where the bottom right lands.</param>
/// <param name="Up">From the origin to where the top left lands.</param>
public readonly record struct Quad(Vector2 Origin, Vector2 Right, Vector2 Up, Rect Texels, Color32 Color);

/// <summary>One line of text, placed by the bottom left corner of its line box.</summary>
public readonly record struct TextRun(
    string Text, Vector2 Position, float Size, Color Color, bool IsBold, float Outline, Color OutlineColor);

/// <summary>Consecutive quads or text runs that the host can draw in one go.</summary>
/// <param name="Texture">Null for a batch of text runs.</param>
/// <param name="Shrink">Screen pixels a texel when below 1, where the host should filter; otherwise 1.</param>
public readonly record struct DrawBatch(Texture? Texture, int First, int Count, Rect? Clip, float Shrink);
