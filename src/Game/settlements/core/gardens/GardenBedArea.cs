using Islewright.Foundation.Bytes;

namespace Islewright.Settlements.Core.Gardens;

/// <summary>A field that a settlement digs tile by tile. Two areas over the same tiles are the same area.</summary>
[ByteDataContext(nameof(GardenBedArea))]
public sealed class GardenBedArea(RectPoints zone) : IByteConvertable, IEquatable<GardenBedArea>
{
    public GardenBedArea() : this(default)
    {
    }

    [ByteDataIndex(0)]
    public RectPoints Zone { get; private set; } = zone;

    /// <summary>No tile is left to dig.</summary>
    [ByteDataIndex(1)]
    public bool IsCompleted { get; set; }

    /// <summary>The next tile to hand out, as an index of <see cref="GetTile"/>.</summary>
    [ByteDataIndex(2)]
    public int CurrentIndex { get; set; }

    public int TileCount => Zone.GetArea();

    /// <summary>Tiles are numbered row by row from the lower left corner.</summary>
    public Vector2Short GetTile(int index) => new(Zone.x + index % Zone.width, Zone.y + index / Zone.width);

    public void ToByte(ByteWriter writer)
    {
        writer.Write(Zone);
        writer.Write(IsCompleted);
        writer.Write(CurrentIndex);
    }

    public void FromByte(ByteReader reader)
    {
        Zone = reader.ReadRectShort();
        IsCompleted = reader.ReadBoolean();
        CurrentIndex = reader.ReadInt32();
    }

    public bool Equals(GardenBedArea? other) => other is not null && Zone.Equals(other.Zone);

    public override bool Equals(object? obj) => Equals(obj as GardenBedArea);

    public override int GetHashCode() => Zone.position.GetHashCode() * 397 ^ Zone.size.GetHashCode();
}
