using System.Text;
using FontStashSharp;
using Islewright.Engine.Graphics.Drawing;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Islewright.Desktop.Graphics;

/// <summary>The regular and the bold face: measures text for the game and draws it for the renderer.</summary>
public sealed class Fonts : IFontMetrics, IDisposable
{
    // The rasterizer's size is the height of a line, where ours is the em.
    private const float LineHeightPerEm = 1.362f;
    private const int OutlineCopies = 8;

    private readonly FontSystem _regular = Load("OpenSans-SemiBold.ttf");
    private readonly FontSystem _bold = Load("OpenSans-ExtraBold.ttf");
    private readonly StringBuilder _measured = new();

    public float Width(ReadOnlySpan<char> text, float size, bool isBold = false) =>
        FontOf(size, isBold).MeasureString(_measured.Clear().Append(text)).X;

    public float LineHeight(float size) => size * LineHeightPerEm;

    public void Draw(SpriteBatch batch, in TextRun run, int screenHeight)
    {
        var font = FontOf(run.Size, run.IsBold);
        var position = Vector2.Round(new Vector2(run.Position.X, screenHeight - run.Position.Y - LineHeight(run.Size)));
        for (var i = 0; run.Outline > 0f && i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / OutlineCopies);
            var offset = Vector2.Round(new Vector2(cos, sin) * run.Outline);
            font.DrawText(batch, run.Text, position + offset, run.OutlineColor.Premultiplied());
        }

        font.DrawText(batch, run.Text, position, run.Color.Premultiplied());
    }

    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }

    // Letters are drawn on whole pixels, so a line's width is not proportional to its size: measure with what will draw it.
    private DynamicSpriteFont FontOf(float size, bool isBold) =>
        (isBold ? _bold : _regular).GetFont(MathF.Max(MathF.Round(LineHeight(size)), 1f));

    private static FontSystem Load(string file)
    {
        var face = new FontSystem();
        face.AddFont(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "fonts", file)));
        return face;
    }
}
