using Islewright.Foundation.Bytes;

namespace Islewright.Persistence.Migration;

/// <summary>Helpers for migrators that meet a health value stored as a plain int32.</summary>
public static class StateBytes
{
    public static void ReadHealth(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadInt32());

    public static void SkipHealth(ByteReader reader) => reader.SkipInt32();
}
