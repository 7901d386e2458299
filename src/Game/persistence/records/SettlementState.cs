/*
 * Holds the saved state of one settlement, with its walkways, garden beds and technologies, and
 * converts it by position. A missing name or list is written as empty, so the difference between
 * null and empty is lost in the file. Equals treats the two alike, which lets a settlement match
 * its own decoded copy. The nullable numbers and the centre are written as they are, null
 * included.
 */
using System.Runtime.CompilerServices;
using Ecs.Access.States;
using Islewright.Foundation.Bytes;
using Islewright.Settlements.Core;
using Islewright.Settlements.Core.Gardens;
using Islewright.Settlements.Core.Walkways;

namespace Islewright.Persistence.Records;

/// <summary>A settlement that is saved before it was configured lacks some lists; they are written empty.</summary>
[ByteDataContext(nameof(SettlementState))]
public sealed record SettlementState : ISettlementState, IByteConvertable
{
    [ByteDataIndex(0)] public Uid Uid { get; set; }
    [ByteDataIndex(1)] public string? Name { get; set; }
    [ByteDataIndex(2)] public Uid Leader { get; set; }
    [ByteDataIndex(3)] public Vector2Short? CenterPosition { get; set; }
    [ByteDataIndex(4)] public int? Born { get; set; }
    [ByteDataIndex(5)] public int? Deaths { get; set; }
    [ByteDataIndex(6)] public int? Age { get; set; }
    [ByteDataIndex(7)] public int MaterialIndex { get; set; }
    [ByteDataIndex(8)] public List<WalkwayState>? Walkways { get; set; }
    [ByteDataIndex(9)] public List<GardenBedArea>? GardenBed { get; set; }
    [ByteDataIndex(10)] public ERaceType Race { get; set; }
    [ByteDataIndex(11)] public int[]? Technologies { get; set; }

    public void ToByte(ByteWriter writer)
    {
        writer.Write(Uid);
        writer.Write(Name ?? "");
        writer.Write(Leader);
        writer.WriteNullableV2Short(CenterPosition);
        writer.Write(Born);
        writer.Write(Deaths);
        writer.Write(Age);
        writer.Write(MaterialIndex);
        // The type argument is spelled out because an empty collection expression has no type of
        // its own.
        writer.Write<WalkwayState>(Walkways ?? []);
        writer.Write<GardenBedArea>(GardenBed ?? []);
        writer.Write(Race);
        writer.Write(Technologies ?? []);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FromByte(ByteReader reader)
    {
        // Reads in the order of ToByte and assigns all twelve properties, so that a pooled record
        // carries nothing over from an earlier settlement.
        Uid = reader.ReadUid();
        Name = reader.ReadString();
        Leader = reader.ReadUid();
        CenterPosition = reader.ReadNullableVector2Short();
        Born = reader.ReadNullableInt32();
        Deaths = reader.ReadNullableInt32();
        Age = reader.ReadNullableInt32();
        MaterialIndex = reader.ReadInt32();
        Walkways = reader.ReadList<WalkwayState>();
        GardenBed = reader.ReadList<GardenBedArea>();
        Race = reader.ReadRaceType();
        Technologies = reader.ReadInt32Array();
    }

    /// <summary>
    /// Generated equality would compare the two lists and the array by reference. SequenceEqual
    /// compares contents in order, so technologies [1, 2] and [2, 1] differ.
    /// </summary>
    public bool Equals(SettlementState? other) =>
        other is not null
        && (Uid, Name ?? "", Leader, CenterPosition) == (other.Uid, other.Name ?? "", other.Leader, other.CenterPosition)
        && (Born, Deaths, Age, MaterialIndex, Race) == (other.Born, other.Deaths, other.Age, other.MaterialIndex, other.Race)
        && (Walkways ?? []).SequenceEqual(other.Walkways ?? [])
        && (GardenBed ?? []).SequenceEqual(other.GardenBed ?? [])
        && (Technologies ?? []).SequenceEqual(other.Technologies ?? []);

    /// <summary>
    /// The identifier is part of Equals, so equal settlements share a hash, and the lists need not
    /// be walked.
    /// </summary>
    public override int GetHashCode() => Uid.GetHashCode();
}
