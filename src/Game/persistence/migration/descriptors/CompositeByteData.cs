/*
 * Wraps a record's descriptor so that it can stand as one member of a larger layout, either as a
 * single record or as a list with its count in front. Both forms leave the record's own fields to
 * the wrapped descriptor.
 */
using Islewright.Foundation.Bytes;

namespace Islewright.Persistence.Migration.Descriptors;

/// <summary>A record written in place, with no count or flag.</summary>
[ByteDataTypeAccess(typeof(IByteConvertable))]
public sealed class ByteConvertableByteData<T> : AByteData<ByteConvertableByteData<T>> where T : IByteData, new()
{
    /// <summary>
    /// Static in a generic type, so there is one for each record type T, apart from T's own
    /// Instance.
    /// </summary>
    private static readonly T ByteData = new();

    public override void Transfer(ByteWriter writer, ByteReader reader) => ByteData.Transfer(writer, reader);

    public override void Skip(ByteReader reader) => ByteData.Skip(reader);
}

[ByteDataTypeAccess(typeof(IList<IByteConvertable>))]
public sealed class ByteConvertableListByteData<T> : AByteData<ByteConvertableListByteData<T>> where T : IByteData, new()
{
    private static readonly T ByteData = new();

    public override void Transfer(ByteWriter writer, ByteReader reader)
    {
        var count = reader.ReadCount(1);
        // The count must go out before the records, as it came in. A list of three gives the count
        // 3 and three records; an empty one gives just the count.
        writer.Write(count);
        for (var i = 0; i < count; i++)
            ByteData.Transfer(writer, reader);
    }

    public override void Skip(ByteReader reader)
    {
        // The count is read once, in the loop's initializer; the reader then stands at the first
        // record.
        for (var left = reader.ReadCount(1); left > 0; left--)
            ByteData.Skip(reader);
    }
}
