/*
 * Holds the saved state of one building and turns it into bytes and back. ToByte and FromByte must
 * visit the properties in the same order, which is also that of the index attributes, since a
 * value is known only by its place. Moving or inserting one makes existing files decode wrongly.
 */
using System.Runtime.CompilerServices;
using Ecs.Access.States;
using Islewright.Foundation.Bytes;

namespace Islewright.Persistence.Records;

[ByteDataContext(nameof(BuildingState))]
public sealed record BuildingState : IBuildingState, IByteConvertable
{
    [ByteDataIndex(0)] public Uid Uid { get; set; }
    [ByteDataIndex(1)] public EObjectType ObjectType { get; set; }
    [ByteDataIndex(2)] public Uid? Settlement { get; set; }
    [ByteDataIndex(3)] public int? Level { get; set; }
    [ByteDataIndex(4)] public int? Health { get; set; }
    [ByteDataIndex(5)] public int? BuildingProgress { get; set; }
    [ByteDataIndex(6)] public Vector2? Position { get; set; }
    [ByteDataIndex(7)] public int? SpriteIndex { get; set; }

    public void ToByte(ByteWriter writer)
    {
        writer.Write(Uid);
        writer.Write(ObjectType);
        writer.Write(Settlement);
        writer.Write(Level);
        writer.Write(Health);
        writer.Write(BuildingProgress);
        writer.Write(Position);
        writer.Write(SpriteIndex);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FromByte(ByteReader reader)
    {
        // Each property is assigned, nulls included. The converter relies on this when it decodes
        // into pooled records without clearing them: a property left out here would keep the value
        // of an earlier building.
        Uid = reader.ReadUid();
        ObjectType = reader.ReadObjectType();
        Settlement = reader.ReadNullableUid();
        Level = reader.ReadNullableInt32();
        Health = reader.ReadNullableInt32();
        BuildingProgress = reader.ReadNullableInt32();
        Position = reader.ReadNullableVector2();
        SpriteIndex = reader.ReadNullableInt32();
    }

    /// <summary>The construction progress and the sprite variant take no part.</summary>
    public bool Equals(BuildingState? other) =>
        other is not null
        && (Uid, ObjectType, Settlement) == (other.Uid, other.ObjectType, other.Settlement)
        && (Level, Health, Position) == (other.Level, other.Health, other.Position);

    /// <summary>
    /// Equal records have equal identifiers, so this agrees with Equals. Do not change Uid while
    /// the record is in a hash set.
    /// </summary>
    public override int GetHashCode() => Uid.GetHashCode();
}
