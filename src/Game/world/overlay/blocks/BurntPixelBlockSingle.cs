/*
 * Keeps an intensity and a random shade for each tile and writes their product to the red channel.
 * Set records a change and marks the tile, and Process writes only marked tiles, relying on the
 * texture to keep the rest between frames.
 */
using Islewright.Engine.Loop;
using Islewright.World.Overlay.Processors;

namespace Islewright.World.Overlay.Blocks;

/// <summary>The scar of burnt ground. A tile keeps the shade that it drew until it has healed.</summary>
public sealed class BurntPixelBlockSingle(int width, int height, RandomGenerator random) : ITextureDataProcessor
{
    private const int LightestShade = 64;
    private const int DarkestShade = 127;

    private readonly byte[] _bytesArray = new byte[width * height];
    private readonly byte[] _gradientArray = new byte[width * height];
    private readonly NativeBits _changed = new(width * height);

    public void Set(int x, int y, byte intensity)
    {
        var i = x + width * y;
        // Only a step from zero draws a shade, so going from 200 to 90 keeps it.
        if (intensity != 0 && _bytesArray[i] == 0)
            _gradientArray[i] = (byte)random.Range(LightestShade, DarkestShade + 1);
        _bytesArray[i] = intensity;
        _changed.Set(i);
    }

    public void Process(Span<Color32> pixels)
    {
        // TakeNext also unmarks the tile, so several Sets between passes cost one write. Intensity
        // 127 with shade 100 gives 49.8, stored as 49.
        for (var i = 0; _changed.TakeNext(ref i);)
            pixels[i] = pixels[i] with { R = (byte)(_bytesArray[i] / 255f * _gradientArray[i]) };
    }
}
