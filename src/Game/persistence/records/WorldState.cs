/*
 * Stores two nullable counters as bytes, Deaths and then Age. Both have the same type, so an order
 * that differed between ToByte and FromByte would swap them without any error.
 */
using Ecs.Access.States;
using Islewright.Foundation.Bytes;

namespace Islewright.Persistence.Records;

/// <summary>The entity that carries the world statistics.</summary>
[ByteDataContext(nameof(WorldState))]
public sealed record WorldState : IWorldState, IByteConvertable
{
    [ByteDataIndex(0)] public int? Deaths { get; set; }
    [ByteDataIndex(1)] public int? Age { get; set; }

    public void ToByte(ByteWriter writer)
    {
        writer.Write(Deaths);
        writer.Write(Age);
    }

    public void FromByte(ByteReader reader)
    {
        Deaths = reader.ReadNullableInt32();
        Age = reader.ReadNullableInt32();
    }
}
