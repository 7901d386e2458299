/*
 * Holds the saved state of one plant, written and read by position in a single fixed order.
 * Equality is generated and covers all properties, so unlike with buildings a different sprite
 * makes two plants unequal.
 */
using System.Runtime.CompilerServices;
using Ecs.Access.States;
using Islewright.Foundation.Bytes;

namespace Islewright.Persistence.Records;

/// <summary><see cref="PlacedOnTile"/> only keeps its place in the layout: nothing fills or applies it.</summary>
[ByteDataContext(nameof(PlantState))]
public sealed record PlantState : IPlantState, IByteConvertable
{
    [ByteDataIndex(0)] public Uid Uid { get; set; }
    [ByteDataIndex(1)] public EObjectType ObjectType { get; set; }
    [ByteDataIndex(2)] public Vector2? Position { get; set; }
    [ByteDataIndex(3)] public Uid? PlacedOnTile { get; set; }
    [ByteDataIndex(4)] public int? SpriteIndex { get; set; }
    [ByteDataIndex(5)] public int? Level { get; set; }

    public void ToByte(ByteWriter writer)
    {
        writer.Write(Uid);
        writer.Write(ObjectType);
        writer.Write(Position);
        // Has to be written even though it is unused: without it SpriteIndex and Level would move
        // forward and existing files would decode wrongly.
        writer.Write(PlacedOnTile);
        writer.Write(SpriteIndex);
        writer.Write(Level);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FromByte(ByteReader reader)
    {
        // Sets all properties, so a pooled record keeps nothing of an earlier plant.
        Uid = reader.ReadUid();
        ObjectType = reader.ReadObjectType();
        Position = reader.ReadNullableVector2();
        PlacedOnTile = reader.ReadNullableUid();
        SpriteIndex = reader.ReadNullableInt32();
        Level = reader.ReadNullableInt32();
    }
}
