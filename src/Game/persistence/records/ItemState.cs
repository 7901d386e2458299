/*
 * Holds the saved state of one item entry, written and read by position in a single fixed order.
 * Equality is the one generated for records and covers all four properties, Amount included.
 */
using System.Runtime.CompilerServices;
using Ecs.Access.States;
using Islewright.Foundation.Bytes;

namespace Islewright.Persistence.Records;

[ByteDataContext(nameof(ItemState))]
public sealed record ItemState : IItemState, IByteConvertable
{
    [ByteDataIndex(0)] public Uid Uid { get; set; }
    [ByteDataIndex(1)] public Uid? Owner { get; set; }
    [ByteDataIndex(2)] public EItemType ItemType { get; set; }
    [ByteDataIndex(3)] public int Amount { get; set; }

    public void ToByte(ByteWriter writer)
    {
        writer.Write(Uid);
        writer.Write(Owner);
        writer.Write(ItemType);
        writer.Write(Amount);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FromByte(ByteReader reader)
    {
        // Overwrites all properties, as reuse of a pooled record requires.
        Uid = reader.ReadUid();
        Owner = reader.ReadNullableUid();
        ItemType = reader.ReadItemType();
        Amount = reader.ReadInt32();
    }
}
