/*
 * Holds the leaf descriptors from which the versioned record layouts are built, one for each type
 * of value. Transfer decodes a value with the reader and encodes it again with the writer, so the
 * output has the writer's format and is not a raw copy. Skip moves the reader on and writes
 * nothing. Both must pass over the same bytes, or the members after them would be read from the
 * wrong place. The classes carry no version, so a change here, or in the reader methods they call,
 * reaches each layout that uses them.
 */
using Islewright.Foundation.Bytes;
using Islewright.Tools.Effects;

namespace Islewright.Persistence.Migration.Descriptors;

[ByteDataTypeAccess(typeof(bool))]
public sealed class BooleanByteData : AByteData<BooleanByteData>
{
    /// <summary>
    /// The type that the reader returns picks the overload of Write, so a changed return type could
    /// alter the output with no change to this line.
    /// </summary>
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadBoolean());
    public override void Skip(ByteReader reader) => reader.SkipBoolean();
}

[ByteDataTypeAccess(typeof(int))]
public sealed class Int32ByteData : AByteData<Int32ByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadInt32());
    public override void Skip(ByteReader reader) => reader.SkipInt32();
}

[ByteDataTypeAccess(typeof(long))]
public sealed class Int64ByteData : AByteData<Int64ByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadInt64());
    public override void Skip(ByteReader reader) => reader.SkipInt64();
}

[ByteDataTypeAccess(typeof(float))]
public sealed class SingleByteData : AByteData<SingleByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadSingle());
    public override void Skip(ByteReader reader) => reader.SkipSingle();
}

/// <summary>
/// Has no nullable twin, as int, float and Uid do, so what becomes of a missing name is settled in
/// ReadString and Write.
/// </summary>
[ByteDataTypeAccess(typeof(string))]
public sealed class StringByteData : AByteData<StringByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadString());
    public override void Skip(ByteReader reader) => reader.SkipString();
}

/// <summary>
/// Identifiers pass through unchanged, so references between records still hold after a migration.
/// Nothing is reserved at this point; that happens on loading.
/// </summary>
[ByteDataTypeAccess(typeof(Uid))]
public sealed class UidByteData : AByteData<UidByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadUid());
    public override void Skip(ByteReader reader) => reader.SkipUid();
}

/// <summary>
/// The enums go through reader methods of their own, which decide how a value is stored.
/// Int32ByteData is therefore no substitute, even though an enum converts to a number.
/// </summary>
[ByteDataTypeAccess(typeof(ETileType))]
public sealed class TileTypeByteData : AByteData<TileTypeByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadTileType());
    public override void Skip(ByteReader reader) => reader.SkipTileType();
}

[ByteDataTypeAccess(typeof(EEffectType))]
public sealed class EffectTypeByteData : AByteData<EffectTypeByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadEffectType());
    public override void Skip(ByteReader reader) => reader.SkipEffectType();
}

[ByteDataTypeAccess(typeof(EItemType))]
public sealed class ItemTypeByteData : AByteData<ItemTypeByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadItemType());
    public override void Skip(ByteReader reader) => reader.SkipItemType();
}

[ByteDataTypeAccess(typeof(EObjectType))]
public sealed class ObjectTypeByteData : AByteData<ObjectTypeByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadObjectType());
    public override void Skip(ByteReader reader) => reader.SkipObjectType();
}

[ByteDataTypeAccess(typeof(Vector2Short))]
public sealed class Vector2ShortByteData : AByteData<Vector2ShortByteData>
{
    /// <summary>
    /// Uses a writer method with its own name, while an array of the same type goes through Write.
    /// </summary>
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.WriteV2Short(reader.ReadVector2Short());
    public override void Skip(ByteReader reader) => reader.SkipVector2Short();
}

[ByteDataTypeAccess(typeof(RectPoints))]
public sealed class RectPointsByteData : AByteData<RectPointsByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadRectShort());
    public override void Skip(ByteReader reader) => reader.SkipRectShort();
}

/// <summary>
/// Keeps null apart from zero: a unit with no Hunger value is written with none, and one with
/// hunger 0 is written with 0. Int32ByteData cannot stand in for it, as the two call different
/// reader methods.
/// </summary>
[ByteDataTypeAccess(typeof(int?))]
public sealed class NullableInt32ByteData : AByteData<NullableInt32ByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadNullableInt32());
    public override void Skip(ByteReader reader) => reader.SkipNullableInt32();
}

[ByteDataTypeAccess(typeof(float?))]
public sealed class NullableSingleByteData : AByteData<NullableSingleByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadNullableSingle());
    public override void Skip(ByteReader reader) => reader.SkipNullableSingle();
}

/// <summary>
/// Used where a reference may be missing, such as the owner of an item. An object's own identifier
/// uses UidByteData instead.
/// </summary>
[ByteDataTypeAccess(typeof(Uid?))]
public sealed class NullableUidByteData : AByteData<NullableUidByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadNullableUid());
    public override void Skip(ByteReader reader) => reader.SkipNullableUid();
}

/// <summary>
/// For positions of units, plants and buildings. A settlement's centre is a Vector2Short and needs
/// the descriptor below; the two are not interchangeable.
/// </summary>
[ByteDataTypeAccess(typeof(Vector2?))]
public sealed class NullableVector2ByteData : AByteData<NullableVector2ByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadNullableVector2());
    public override void Skip(ByteReader reader) => reader.SkipNullableVector2();
}

[ByteDataTypeAccess(typeof(Vector2Short?))]
public sealed class NullableVector2ShortByteData : AByteData<NullableVector2ShortByteData>
{
    /// <summary>
    /// Like the form without null, this needs a writer method with its own name, so reader and
    /// writer calls must be changed as a pair.
    /// </summary>
    public override void Transfer(ByteWriter writer, ByteReader reader) =>
        writer.WriteNullableV2Short(reader.ReadNullableVector2Short());

    public override void Skip(ByteReader reader) => reader.SkipNullableVector2Short();
}

[ByteDataTypeAccess(typeof(RectPoints?))]
public sealed class NullableRectPointsByteData : AByteData<NullableRectPointsByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadNullableRectShort());
    public override void Skip(ByteReader reader) => reader.SkipNullableRectShort();
}

/// <summary>
/// One call moves the whole array, length included, so a layout lists it as a single member. Lists
/// of records differ: there ByteConvertableListByteData handles the count and goes record by
/// record.
/// </summary>
[ByteDataTypeAccess(typeof(int[]))]
public sealed class Int32ArrayByteData : AByteData<Int32ArrayByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadInt32Array());
    public override void Skip(ByteReader reader) => reader.SkipInt32Array();
}

/// <summary>
/// Reads the array into memory before writing it, so for a moment a map's full set of tile
/// identifiers is held there.
/// </summary>
[ByteDataTypeAccess(typeof(Uid[]))]
public sealed class UidArrayByteData : AByteData<UidArrayByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadUidArray());
    public override void Skip(ByteReader reader) => reader.SkipUidArray();
}

[ByteDataTypeAccess(typeof(ETileType[]))]
public sealed class TileTypeArrayByteData : AByteData<TileTypeArrayByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadTileTypeArray());
    public override void Skip(ByteReader reader) => reader.SkipTileTypeArray();
}

/// <summary>
/// Carries a walkway's planned cells. The array has its own reader and writer calls and is not
/// built from Vector2ShortByteData.
/// </summary>
[ByteDataTypeAccess(typeof(Vector2Short[]))]
public sealed class Vector2ShortArrayByteData : AByteData<Vector2ShortArrayByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadVector2ShortArray());
    public override void Skip(ByteReader reader) => reader.SkipVector2ShortArray();
}

/// <summary>
/// Takes the whole saved state of a map component as one value, so a migrator that must change
/// single entries has to read that state itself.
/// </summary>
[ByteDataTypeAccess(typeof(MapComponents<int>.State))]
public sealed class MapComponentsInt32ByteData : AByteData<MapComponentsInt32ByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadMapComponentsInt32());
    public override void Skip(ByteReader reader) => reader.SkipMapComponentsInt32();
}

/// <summary>
/// Time-outs are copied as they stand. The limit against the running clock is applied later, when
/// MapStateAccess loads them.
/// </summary>
[ByteDataTypeAccess(typeof(MapComponents<float>.State))]
public sealed class MapComponentsSingleByteData : AByteData<MapComponentsSingleByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadMapComponentsSingle());
    public override void Skip(ByteReader reader) => reader.SkipMapComponentsSingle();
}

/// <summary>
/// Carries which object stands on which tile. GameStateAccess reserves the identifiers in it on
/// loading, so they have to come through a migration unchanged.
/// </summary>
[ByteDataTypeAccess(typeof(MapIndexedComponents<Uid>.State))]
public sealed class MapIndexedUidByteData : AByteData<MapIndexedUidByteData>
{
    public override void Transfer(ByteWriter writer, ByteReader reader) => writer.Write(reader.ReadMapIndexedUid());
    public override void Skip(ByteReader reader) => reader.SkipMapIndexedUid();
}
