/*
 * Holds the saved values of one unit and turns them to and from bytes. ToByte writes the values
 * one after another without naming them, so FromByte has to read the same types in the same order.
 * FromByte sets every property, which lets a reused record be filled without being reset first. A
 * new property therefore needs a line in both methods, at the same place.
 */
using System.Runtime.CompilerServices;
using Ecs.Access.States;
using Islewright.Foundation.Bytes;

namespace Islewright.Persistence.Records;

[ByteDataContext(nameof(UnitState))]
public sealed record UnitState : IUnitState, IByteConvertable
{
    /// <summary>
    /// The indexes run from 0 to 17 in the order in which ToByte writes and FromByte reads.
    /// </summary>
    [ByteDataIndex(0)] public Uid Uid { get; set; }
    [ByteDataIndex(1)] public EObjectType ObjectType { get; set; }
    [ByteDataIndex(2)] public Vector2? Position { get; set; }
    [ByteDataIndex(3)] public int? Health { get; set; }
    [ByteDataIndex(4)] public int? Hunger { get; set; }
    [ByteDataIndex(5)] public Uid? Settlement { get; set; }
    [ByteDataIndex(6)] public int? Level { get; set; }
    [ByteDataIndex(7)] public string? Name { get; set; } = "";
    [ByteDataIndex(8)] public int? Defence { get; set; }
    [ByteDataIndex(9)] public float? Accuracy { get; set; }
    [ByteDataIndex(10)] public float? Dodge { get; set; }
    [ByteDataIndex(11)] public int? Kills { get; set; }
    [ByteDataIndex(12)] public int? Age { get; set; }
    [ByteDataIndex(13)] public int? Experience { get; set; }
    [ByteDataIndex(14)] public int? Friends { get; set; }
    [ByteDataIndex(15)] public int? SpriteIndex { get; set; }
    [ByteDataIndex(16)] public bool Dead { get; set; }
    [ByteDataIndex(17)] public Uid? Owner { get; set; }

    public void ToByte(ByteWriter writer)
    {
        writer.Write(Uid);
        writer.Write(ObjectType);
        writer.Write(Position);
        writer.Write(Health);
        writer.Write(Hunger);
        writer.Write(Settlement);
        writer.Write(Level);
        // A null name is stored as an empty one, so after a load the two can no longer be told
        // apart. The nullable numbers are written as they are and read back as nullable.
        writer.Write(Name ?? "");
        writer.Write(Defence);
        writer.Write(Accuracy);
        writer.Write(Dodge);
        writer.Write(Kills);
        writer.Write(Age);
        writer.Write(Experience);
        writer.Write(Friends);
        writer.Write(SpriteIndex);
        writer.Write(Dead);
        writer.Write(Owner);
    }

    /// <summary>
    /// The attribute has the runtime optimise this method fully at its first call instead of after
    /// many, which matters because a load runs it once for each unit.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FromByte(ByteReader reader)
    {
        Uid = reader.ReadUid();
        ObjectType = reader.ReadObjectType();
        Position = reader.ReadNullableVector2();
        Health = reader.ReadNullableInt32();
        Hunger = reader.ReadNullableInt32();
        Settlement = reader.ReadNullableUid();
        Level = reader.ReadNullableInt32();
        Name = reader.ReadString();
        Defence = reader.ReadNullableInt32();
        Accuracy = reader.ReadNullableSingle();
        Dodge = reader.ReadNullableSingle();
        Kills = reader.ReadNullableInt32();
        Age = reader.ReadNullableInt32();
        Experience = reader.ReadNullableInt32();
        Friends = reader.ReadNullableInt32();
        SpriteIndex = reader.ReadNullableInt32();
        Dead = reader.ReadBoolean();
        Owner = reader.ReadNullableUid();
    }
}
