/*
 * Creates a device copy when a texture is first asked for and hands out the size that suits its
 * shrink. Get resets a copy's idle count and ReleaseUnused raises it, so the latter belongs after
 * the drawing, once a frame.
 */
using Microsoft.Xna.Framework.Graphics;
using Texture = Islewright.Engine.Graphics.Texture;

namespace Islewright.Desktop.Graphics;

/// <summary>Keeps the device's copies of the textures that are being drawn.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    private const int IdleFramesBeforeRelease = 900;

    private readonly Dictionary<Texture, DeviceTexture> _copies = [];

    /// <param name="shrink">Screen pixels a texel.</param>
    public Texture2D Get(Texture texture, float shrink)
    {
        if (!_copies.TryGetValue(texture, out var copy))
            _copies[texture] = copy = new DeviceTexture(device, texture);

        copy.IdleFrames = 0;
        return copy.AtShrink(shrink);
    }

    public void ReleaseUnused()
    {
        foreach (var (texture, copy) in _copies)
        {
            // A disposed source loses its copy at once, without any counting.
            if (!texture.IsDisposed && ++copy.IdleFrames < IdleFramesBeforeRelease)
                continue;

            copy.Dispose();
            // Dictionary allows removal during enumeration.
            _copies.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var copy in _copies.Values)
            copy.Dispose();
        _copies.Clear();
    }
}
