/*
 * Carries a map picture between the map, its file and the texture. Decoding checks nothing itself,
 * so IsSound is to be asked before the picture is drawn.
 */
using Islewright.Foundation.Bytes;
using Islewright.Persistence.Validation;

namespace Islewright.Persistence.Previews;

public sealed class PreviewVo : IByteConvertable
{
    public int Height { get; set; }
    public int Width { get; set; }

    /// <summary>Row by row from the bottom.</summary>
    public ETileType[] TileTypes { get; set; } = [];

    /// <summary>
    /// The product is taken as a long because 65536 × 65536 wraps to 0 as an int and would match an
    /// empty array.
    /// </summary>
    public bool IsSound => Width > 0 && Height > 0 && TileTypes.Length == (long)Width * Height && TileTypes.AreDefined();

    public void ToByte(ByteWriter writer)
    {
        writer.Write(Width);
        writer.Write(Height);
        writer.Write(TileTypes);
    }

    public void FromByte(ByteReader reader)
    {
        Width = reader.ReadInt32();
        Height = reader.ReadInt32();
        TileTypes = reader.ReadTileTypeArray();
    }
}
