/*
 * Enlarges a sprite to a 128-pixel square by nearest neighbour and gives it to SDL as the window's
 * icon.
 */
using Islewright.Engine.Graphics;
using Islewright.Engine.Mathematics;

namespace Islewright.Desktop.Windowing;

internal static class WindowIcon
{
    private const int Size = 128;

    /// <summary>Enlarges the sprite itself, because a desktop would blur it.</summary>
    public static unsafe void Set(nint window, Sprite sprite)
    {
        var pixels = new Color32[Size * Size];
        // Rows are read bottom up: for a sprite 16 high, output row 0 takes y = 15 and row 127
        // takes y = 0.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = sprite[i % Size * sprite.Width / Size, sprite.Height - 1 - i / Size * sprite.Height / Size];

        fixed (Color32* memory = pixels)
        {
            var surface = Sdl.CreateSurface(memory, Size, Size, 32, Size * sizeof(Color32), 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
