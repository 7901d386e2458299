/*
 * Moves or skips a whole record by walking its Layout in order, adding nothing of its own between
 * the members.
 */
using Islewright.Foundation.Bytes;

namespace Islewright.Persistence.Migration.Descriptors;

/// <summary>A record: its fields, one after the other.</summary>
public abstract class ARecordByteData<T> : AByteData<T> where T : ARecordByteData<T>, new()
{
    /// <summary>
    /// Must follow the order of the bytes. They are read with no field names to go by, so one
    /// misplaced member shifts the start of those after it.
    /// </summary>
    protected abstract IByteData[] Layout { get; }

    public override void Transfer(ByteWriter writer, ByteReader reader)
    {
        foreach (var member in Layout)
            member.Transfer(writer, reader);
    }

    public override void Skip(ByteReader reader)
    {
        foreach (var member in Layout)
            member.Skip(reader);
    }
}
