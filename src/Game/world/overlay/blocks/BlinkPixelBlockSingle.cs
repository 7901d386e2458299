using System.Runtime.InteropServices;
using Islewright.World.Overlay.Processors;

namespace Islewright.World.Overlay.Blocks;

/// <summary>The flash of a touched tile: full alpha at once, gone eleven frames later.</summary>
public sealed class BlinkPixelBlockSingle(int width, int height) : ITextureDataProcessor
{
    private const byte FADE_VALUE = 25;
    private const int FadePasses = byte.MaxValue / FADE_VALUE + 1;

    private readonly NativeBits _bits = new(width * height);
    private int _passesLeft;

    public void Fill(int x, int y)
    {
        _bits.Set(x + width * y);
        _passesLeft = 1 + FadePasses;
    }

    public void Process(Span<Color32> pixels)
    {
        if (_passesLeft == 0)
            return;

        _passesLeft--;
        Fade(pixels);
        for (var i = 0; _bits.TakeNext(ref i);)
            pixels[i] = pixels[i] with { A = byte.MaxValue };
    }

    // Something changes somewhere in nearly every frame of a living world, so this runs over the whole map all the time.
    private static void Fade(Span<Color32> pixels)
    {
        var fade = Vector.AsVectorByte(new Vector<uint>((uint)FADE_VALUE << 24));
        var blocks = MemoryMarshal.Cast<Color32, Vector<byte>>(pixels);
        foreach (ref var block in blocks)
            block = Vector.SubtractSaturate(block, fade);
        foreach (ref var pixel in pixels[(blocks.Length * Vector<uint>.Count)..])
            pixel = pixel with { A = (byte)Math.Max(pixel.A - FADE_VALUE, 0) };
    }
}
