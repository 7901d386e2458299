/*
 * Holds the saved state of one effect, written and read by position in a single fixed order. With
 * no owner and no next tick it is the shortest record, on which the converter's SmallestRecordSize
 * rests, so a shorter layout needs that constant lowered too.
 */
using System.Runtime.CompilerServices;
using Ecs.Access.States;
using Islewright.Foundation.Bytes;
using Islewright.Tools.Effects;

namespace Islewright.Persistence.Records;

[ByteDataContext(nameof(EffectState))]
public sealed record EffectState : IEffectState, IByteConvertable
{
    [ByteDataIndex(0)] public Uid Uid { get; set; }
    [ByteDataIndex(1)] public Uid? Owner { get; set; }
    [ByteDataIndex(2)] public EEffectType EffectType { get; set; }
    [ByteDataIndex(3)] public float? NextTick { get; set; }

    public void ToByte(ByteWriter writer)
    {
        writer.Write(Uid);
        writer.Write(Owner);
        writer.Write(EffectType);
        writer.Write(NextTick);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FromByte(ByteReader reader)
    {
        Uid = reader.ReadUid();
        Owner = reader.ReadNullableUid();
        EffectType = reader.ReadEffectType();
        NextTick = reader.ReadNullableSingle();
    }

    /// <summary>The time to the next tick takes no part.</summary>
    public bool Equals(EffectState? other) =>
        other is not null && (Uid, Owner, EffectType) == (other.Uid, other.Owner, other.EffectType);

    /// <summary>
    /// Leaves out NextTick, as Equals does, so two effects that differ only in it share a hash.
    /// </summary>
    public override int GetHashCode() => Uid.GetHashCode();
}
