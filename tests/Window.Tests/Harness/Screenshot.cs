using System.Buffers.Binary;

namespace Islewright.Window.Tests.Harness;

/// <summary>A picture in the X window dump format, 32 bits a pixel. Like X, it counts from the top left.</summary>
public sealed class Screenshot(byte[] dump)
{
    private const int BytesPerColorEntry = 12;

    private readonly int _start = Header(dump, 0) + Header(dump, 19) * BytesPerColorEntry;
    private readonly int _bytesPerLine = Header(dump, 12);

    public Color32 this[int x, int y]
    {
        get
        {
            var blue = _start + y * _bytesPerLine + x * 4;
            return new Color32(dump[blue + 2], dump[blue + 1], dump[blue]);
        }
    }

    /// <summary>The share of the area's pixels that have this colour.</summary>
    public float Share(RectInt area, Color32 color) =>
        PixelsOf(area).Average(pixel => this[pixel.X, pixel.Y] == color ? 1f : 0f);

    /// <summary>The share of the area's edges that the other picture shows too, moved by the offset.</summary>
    public float Likeness(Screenshot other, RectInt area, Vector2Int offset) => PixelsOf(area)
        .Where(pixel => PairAt(pixel) is var (left, right) && left != right)
        .Average(pixel => PairAt(pixel) == other.PairAt(pixel + offset) ? 1f : 0f);

    private (Color32, Color32) PairAt(Vector2Int pixel) => (this[pixel.X, pixel.Y], this[pixel.X + 1, pixel.Y]);

    private static IEnumerable<Vector2Int> PixelsOf(RectInt area) => Enumerable.Range(0, area.Width * area.Height)
        .Select(i => new Vector2Int(area.X + i % area.Width, area.Y + i / area.Width));

    private static int Header(byte[] dump, int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
}
