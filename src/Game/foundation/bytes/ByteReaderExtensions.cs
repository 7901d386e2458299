/*
 * Builds ids, enumerations, short coordinates and rectangles out of the primitive reads of
 * ByteReader, and gives most of them a skip that passes the same bytes undecoded. Nothing in the
 * data names a field's type, so callers must read or skip in the order in which
 * ByteWriterExtensions wrote. Optional forms test a presence byte first, and array forms begin
 * with an int32 count that is checked against the remaining bytes.
 */
using System.Runtime.CompilerServices;
using Islewright.Settlements.Core;
using Islewright.Tools.Effects;

namespace Islewright.Foundation.Bytes;

/// <summary>Reads the game's own value types. Enumerations come back unchecked, as they were stored.</summary>
public static class ByteReaderExtensions
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Uid ReadUid(this ByteReader reader) => new(reader.ReadInt32());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Uid? ReadNullableUid(this ByteReader reader) => reader.ReadBoolean() ? reader.ReadUid() : null;

    /// <summary>
    /// Copied as one block of memory, which matches single ReadUid calls only while a Uid is laid
    /// out as one int32. SkipUidArray relies on the same 4 bytes.
    /// </summary>
    public static Uid[] ReadUidArray(this ByteReader reader) => reader.ReadBlock<Uid>();

    /// <summary>
    /// The least size is 1, not 4, because a null id is stored as its presence byte alone.
    /// </summary>
    public static Uid?[] ReadNullableUidArray(this ByteReader reader) => reader.ReadSequence(1, ReadNullableUid);

    public static ETileType ReadTileType(this ByteReader reader) => (ETileType)reader.ReadByte();

    /// <summary>
    /// The bytes are read as one counted block and then cast one by one, so each tile type takes a
    /// single byte.
    /// </summary>
    public static ETileType[] ReadTileTypeArray(this ByteReader reader) =>
        Array.ConvertAll(reader.ReadBytesAndSize(), type => (ETileType)type);

    public static EEffectType ReadEffectType(this ByteReader reader) => (EEffectType)reader.ReadUInt16();

    public static EItemType ReadItemType(this ByteReader reader) => (EItemType)reader.ReadUInt16();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static EObjectType ReadObjectType(this ByteReader reader) => (EObjectType)reader.ReadUInt16();

    public static ERaceType ReadRaceType(this ByteReader reader) => (ERaceType)reader.ReadByte();

    /// <summary>
    /// Arguments are evaluated from left to right, so x is read before y, as WriteV2Short stores
    /// them.
    /// </summary>
    public static Vector2Short ReadVector2Short(this ByteReader reader) => new(reader.ReadInt16(), reader.ReadInt16());

    public static Vector2Short? ReadNullableVector2Short(this ByteReader reader) =>
        reader.ReadBoolean() ? reader.ReadVector2Short() : null;

    public static Vector2Short[] ReadVector2ShortArray(this ByteReader reader) => reader.ReadSequence(4, ReadVector2Short);

    /// <summary>
    /// The order is position x, position y, size x, size y, which is how the writer lays out the
    /// two pairs.
    /// </summary>
    public static RectPoints ReadRectShort(this ByteReader reader) =>
        new(reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt16());

    public static RectPoints? ReadNullableRectShort(this ByteReader reader) =>
        reader.ReadBoolean() ? reader.ReadRectShort() : null;

    /// <summary>
    /// The sizes from here on are written out by hand and must follow the reads above: 4 for an id
    /// or a pair of shorts, 1 for a tile type, 2 for the ushort enumerations and 8 for a rectangle.
    /// </summary>
    public static void SkipUid(this ByteReader reader) => reader.Skip(4);
    public static void SkipNullableUid(this ByteReader reader) => reader.SkipOptional(4);
    public static void SkipUidArray(this ByteReader reader) => reader.SkipSequence(4);
    public static void SkipNullableUidArray(this ByteReader reader) => reader.SkipOptionalSequence(4);
    public static void SkipTileType(this ByteReader reader) => reader.Skip(1);
    public static void SkipTileTypeArray(this ByteReader reader) => reader.SkipSequence(1);
    public static void SkipEffectType(this ByteReader reader) => reader.Skip(2);
    public static void SkipItemType(this ByteReader reader) => reader.Skip(2);
    public static void SkipObjectType(this ByteReader reader) => reader.Skip(2);
    public static void SkipVector2Short(this ByteReader reader) => reader.Skip(4);
    public static void SkipNullableVector2Short(this ByteReader reader) => reader.SkipOptional(4);
    public static void SkipVector2ShortArray(this ByteReader reader) => reader.SkipSequence(4);
    public static void SkipRectShort(this ByteReader reader) => reader.Skip(8);
    public static void SkipNullableRectShort(this ByteReader reader) => reader.SkipOptional(8);
}
