using Islewright.World.Overlay.Processors;

namespace Islewright.World.Overlay.Blocks;

/// <summary>The glow of burning tiles, each with a fixed brightness of its own.</summary>
/// <param name="glows">Random states below 2³¹, one for each pixel in turn.</param>
public sealed class FirePixelBlockSingle(int width, int height, uint[] glows) : ITextureDataProcessor
{
    private const uint DimmestGlow = 5;
    private const ulong GlowRange = 250;

    private readonly NativeBits _addedBits = new(width * height);
    private readonly NativeBits _removedBits = new(width * height);

    public void Fill(int x, int y)
    {
        _addedBits.Set(x + width * y);
        _removedBits.Clear(x + width * y);
    }

    public void Remove(int x, int y)
    {
        _addedBits.Clear(x + width * y);
        _removedBits.Set(x + width * y);
    }

    public void Process(Span<Color32> pixels)
    {
        for (var i = 0; _removedBits.TakeNext(ref i);)
            pixels[i] = pixels[i] with { G = 0 };
        for (var i = 0; _addedBits.TakeNext(ref i);)
            pixels[i] = pixels[i] with { G = (byte)(DimmestGlow + (glows[i % glows.Length] * GlowRange >> 32)) };
    }
}
