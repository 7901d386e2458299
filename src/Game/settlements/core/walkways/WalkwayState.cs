using Islewright.Foundation.Bytes;

namespace Islewright.Settlements.Core.Walkways;

/// <summary>A walkway as it is saved. Which cells are made is not stored: the map's road tiles tell.</summary>
[ByteDataContext(nameof(WalkwayState))]
public sealed class WalkwayState : IByteConvertable
{
    [ByteDataIndex(0)]
    public Vector2Short[] PlannedWalkwayCells { get; set; } = [];

    [ByteDataIndex(1)]
    public Uid StartPointUid { get; set; }

    [ByteDataIndex(2)]
    public Uid EndPointUid { get; set; }

    public void ToByte(ByteWriter writer)
    {
        writer.Write(PlannedWalkwayCells);
        writer.Write(StartPointUid);
        writer.Write(EndPointUid);
    }

    public void FromByte(ByteReader reader)
    {
        PlannedWalkwayCells = reader.ReadVector2ShortArray();
        StartPointUid = reader.ReadUid();
        EndPointUid = reader.ReadUid();
    }
}
