/*
 * Turns a draw list into device calls, with list positions measured upwards from the bottom of the
 * screen and device positions downwards from the top. Render first fetches a device texture for
 * each batch, then lets the merger arrange the batches into runs, and plays those runs in order
 * under their own scissor rectangle. Quads are written as premultiplied vertices into one reused
 * buffer, while text goes through a sprite batch to the fonts. Copies that have gone undrawn for
 * long are released at the end of the frame.
 */
using Islewright.Engine.Graphics.Drawing;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Rect = Islewright.Engine.Mathematics.Rect;

namespace Islewright.Desktop.Graphics;

/// <summary>Plays a draw list back on the graphics device.</summary>
public sealed class DrawListRenderer(GraphicsDevice device, Fonts fonts) : IDisposable
{
    private const int QuadsPerCall = 4096;

    // Draws each edge's sample point a hair into the sprite, so that rounding never picks a neighbour's texel.
    private const float TexelInset = 1f / 128f;

    /// <summary>
    /// Corners are numbered origin, right, up, then right and up together, so the two triangles
    /// share the edge from 1 to 2.
    /// </summary>
    private static readonly int[] TriangleCorners = [0, 1, 2, 2, 1, 3];

    /// <summary>
    /// Must stay below TriangleCorners, since static fields are initialised in textual order. The
    /// largest index is 4095 * 4 + 3 = 16383, which a short still holds.
    /// </summary>
    private static readonly short[] Indices =
        [.. Enumerable.Range(0, QuadsPerCall).SelectMany(_ => TriangleCorners, (quad, corner) => (short)(quad * 4 + corner))];

    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[QuadsPerCall * 4];
    private readonly TextureCache _textures = new(device);
    private readonly BatchMerger _merger = new();

    // Of each batch of the picture being played, what its texture is on the device; none for text.
    private readonly List<Texture2D?> _bound = [];
    private readonly SpriteEffect _effect = new(device);
    private readonly SpriteBatch _glyphs = new(device);
    private readonly RasterizerState _rasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    public void Render(DrawList list)
    {
        // Every upload before the first drawing: software GL finishes what it has been given so far before it lets a texture
        // that an earlier frame drew be written, so uploads between drawings would cut the picture into many passes.
        var batches = list.Batches;
        // Filled in step with the batches, so that run.Batch indexes both lists.
        _bound.Clear();
        foreach (var batch in batches)
            _bound.Add(batch.Texture is null ? null : _textures.Get(batch.Texture, batch.Shrink));

        // The previous frame left the clip of its last run here, and an OpenGL clear is confined
        // to the scissor rectangle.
        device.ScissorRectangle = device.Viewport.Bounds;
        device.Clear(ClearOptions.Target, list.Background.Premultiplied(), 0f, 0);
        _merger.Merge(list, device.Viewport.Width, device.Viewport.Height);
        foreach (var run in _merger.Runs)
        {
            var batch = batches[run.Batch];
            device.ScissorRectangle = ScissorOf(batch.Clip);
            // A run of quads counts within the merger's sequence, which holds indices into
            // list.Quads; a text batch is sliced straight from list.Texts.
            if (_bound[run.Batch] is { } texture)
                DrawQuads(batch, texture, list.Quads, _merger.Sequence.Slice(run.First, run.Count));
            else
                DrawTexts(list.Texts.Slice(batch.First, batch.Count));
        }

        // Emptied before the release, so that the list keeps no reference to a texture that is
        // about to be disposed.
        _bound.Clear();
        _textures.ReleaseUnused();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _effect.Dispose();
        _glyphs.Dispose();
        _rasterizer.Dispose();
    }

    private void DrawQuads(in DrawBatch batch, Texture2D onDevice, ReadOnlySpan<Quad> quads, ReadOnlySpan<int> sequence)
    {
        var texture = batch.Texture!;
        // Set again for each run, because a text run in between leaves the sprite batch's states
        // on the device.
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _rasterizer;
        _effect.CurrentTechnique.Passes[0].Apply();
        // Comes after Apply, so that this texture ends up in the slot whatever the pass binds.
        device.Textures[0] = onDevice;
        device.SamplerStates[0] = batch.Shrink < 1f ? SamplerState.LinearClamp : SamplerState.PointClamp;

        // Divides by the full size even when a smaller copy is bound: coordinates run from 0 to 1
        // on each size alike.
        var texel = new Vector2(1f / texture.Width, 1f / texture.Height);
        while (sequence.Length > 0)
        {
            // With 10000 quads this draws 4096, 4096 and then 1808, reusing the same vertices and
            // indices.
            var count = Math.Min(sequence.Length, QuadsPerCall);
            for (var i = 0; i < count; i++)
                WriteCorners(quads[sequence[i]], texel, device.Viewport.Height, _vertices.AsSpan(i * 4, 4));

            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, count * 4, Indices, 0, count * 2);
            sequence = sequence[count..];
        }
    }

    private static void WriteCorners(in Quad quad, Vector2 texel, int screenHeight, Span<VertexPositionColorTexture> corners)
    {
        var color = quad.Color.Premultiplied();
        var (left, right) = ((quad.Texels.X + TexelInset) * texel.X, (quad.Texels.XMax - TexelInset) * texel.X);
        var (bottom, top) = ((quad.Texels.Y + TexelInset) * texel.Y, (quad.Texels.YMax - TexelInset) * texel.Y);
        corners[0] = Corner(quad.Origin, left, bottom);
        corners[1] = Corner(quad.Origin + quad.Right, right, bottom);
        corners[2] = Corner(quad.Origin + quad.Up, left, top);
        corners[3] = Corner(quad.Origin + quad.Right + quad.Up, right, top);

        VertexPositionColorTexture Corner(System.Numerics.Vector2 at, float u, float v) =>
            new(new Vector3(at.X, screenHeight - at.Y, 0f), color, new Vector2(u, v));
    }

    private void DrawTexts(ReadOnlySpan<TextRun> runs)
    {
        // The sprite batch's default rasterizer state has no scissor test, and text would then
        // spill out of its clip.
        _glyphs.Begin(rasterizerState: _rasterizer);
        foreach (var run in runs)
            fonts.Draw(_glyphs, run, device.Viewport.Height);
        _glyphs.End();
    }

    private Rectangle ScissorOf(Rect? clip)
    {
        var screen = device.Viewport.Bounds;
        if (clip is not { } area)
            return screen;

        // Edges are rounded rather than the size, so that clips sharing an edge still meet. On a
        // screen 720 high, an area from y 10.4 to 50.6 gets top 720 - 51 = 669 and bottom 720 - 10
        // = 710.
        var (left, top) = ((int)MathF.Round(area.X), screen.Height - (int)MathF.Round(area.YMax));
        var (right, bottom) = ((int)MathF.Round(area.XMax), screen.Height - (int)MathF.Round(area.Y));
        return Rectangle.Intersect(screen, new Rectangle(left, top, right - left, bottom - top));
    }
}
