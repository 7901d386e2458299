/*
 * Reduces ids, enumerations, short coordinates and rectangles to the primitive writes of
 * ByteWriter. The casts choose the stored width, which must equal what ByteReaderExtensions reads
 * and skips. Optional and array forms hand the single-value method to WriteOptional or
 * WriteSequence, so an element has the same bytes alone or in a list.
 */
using Islewright.Settlements.Core;
using Islewright.Tools.Effects;

namespace Islewright.Foundation.Bytes;

/// <summary>The binary forms of the game's own value types.</summary>
public static class ByteWriterExtensions
{
    public static void Write(this ByteWriter writer, Uid uid) => writer.Write((int)uid);

    public static void Write(this ByteWriter writer, Uid? uid) => writer.WriteOptional(uid, Write);

    /// <summary>
    /// Copies the ids' memory whole, so the bytes agree with the single Write only while a Uid is
    /// laid out as one int32.
    /// </summary>
    public static void Write(this ByteWriter writer, Uid[] uids) => writer.WriteBlock(uids);

    public static void Write(this ByteWriter writer, Uid?[] uids) => writer.WriteSequence(uids, Write);

    public static void Write(this ByteWriter writer, ETileType tileType) => writer.Write((byte)tileType);

    /// <summary>
    /// Narrowed to bytes first, so that the byte array overload writes the count and then one byte
    /// for each tile type.
    /// </summary>
    public static void Write(this ByteWriter writer, ETileType[] tileTypes) =>
        writer.Write(Array.ConvertAll(tileTypes, type => (byte)type));

    public static void Write(this ByteWriter writer, EEffectType effectType) => writer.Write((ushort)effectType);

    public static void Write(this ByteWriter writer, EItemType itemType) => writer.Write((ushort)itemType);

    public static void Write(this ByteWriter writer, EObjectType objectType) => writer.Write((ushort)objectType);

    public static void Write(this ByteWriter writer, ERaceType raceType) => writer.Write((byte)raceType);

    /// <summary>Not an overload of Write, which would convert the coordinate to two floats.</summary>
    public static void WriteV2Short(this ByteWriter writer, Vector2Short value)
    {
        writer.Write(value.x);
        writer.Write(value.y);
    }

    public static void WriteNullableV2Short(this ByteWriter writer, Vector2Short? value) =>
        writer.WriteOptional(value, WriteV2Short);

    public static void Write(this ByteWriter writer, Vector2Short[] array) => writer.WriteSequence(array, WriteV2Short);

    /// <summary>
    /// Two pairs, position before size, 8 bytes in all, which ReadRectShort takes as four shorts in
    /// a row.
    /// </summary>
    public static void Write(this ByteWriter writer, RectPoints value)
    {
        writer.WriteV2Short(value.position);
        writer.WriteV2Short(value.size);
    }

    public static void Write(this ByteWriter writer, RectPoints? value) => writer.WriteOptional(value, Write);
}
