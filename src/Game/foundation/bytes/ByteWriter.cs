/*
 * Turns values into bytes that ByteReader can take back in the same order, through one growing
 * buffer whose position each write moves on. Larger values are broken down into the integer
 * writes, which fix the byte order, so floats, vectors and matrices inherit it. Optional values
 * and sequences pass through WriteOptional, WriteSequence and WriteBlock, which put the presence
 * byte or count in front. No field carries a tag, so a change of order or width here needs the
 * same change in the reader and its skips.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Islewright.Foundation.Bytes;

/// <summary>
/// Writes little-endian fields back to back: a presence byte before optional values, an int32 before sequences.
/// </summary>
public sealed class ByteWriter
{
    private readonly ByteBuffer _buffer;

    public ByteWriter() => _buffer = new ByteBuffer();

    /// <summary>Writes into the caller's array, and grows away from it when it is full.</summary>
    public ByteWriter(byte[] buffer) => _buffer = new ByteBuffer(buffer);

    public long Position => _buffer.Position;

    public byte[] ToArray() => _buffer.AsArraySegment();

    public void SeekZero() => _buffer.SeekZero();

    public void Skip(uint length) => _buffer.Skip(length);

    public void Write(byte value) => _buffer.WriteByte(value);

    public void Write(sbyte value) => Write((byte)value);

    /// <summary>
    /// Keeps only the low byte, as ReadChar takes one byte, so characters up to 255 come back
    /// unchanged.
    /// </summary>
    public void Write(char value) => Write((byte)value);

    public void Write(bool value) => Write((byte)(value ? 1 : 0));

    public void Write(short value) => Write((ushort)value);

    /// <summary>
    /// 0x1234 is stored as 34 12.
    /// </summary>
    public void Write(ushort value) => _buffer.WriteByte2((byte)value, (byte)(value >> 8));

    public void Write(int value) => Write((uint)value);

    public void Write(uint value) =>
        _buffer.WriteByte4((byte)value, (byte)(value >> 8), (byte)(value >> 16), (byte)(value >> 24));

    public void Write(long value) => Write((ulong)value);

    public void Write(ulong value) => _buffer.WriteByte8(
        (byte)value, (byte)(value >> 8), (byte)(value >> 16), (byte)(value >> 24),
        (byte)(value >> 32), (byte)(value >> 40), (byte)(value >> 48), (byte)(value >> 56));

    /// <summary>
    /// The raw bits are stored, so the exact value comes back without rounding.
    /// </summary>
    public void Write(float value) => Write(BitConverter.SingleToUInt32Bits(value));

    public void Write(double value) => Write(BitConverter.DoubleToUInt64Bits(value));

    /// <summary>
    /// GetBits gives four ints, 16 bytes in all, in the order that the decimal constructor in
    /// ReadDecimal expects.
    /// </summary>
    public void Write(decimal value) => WriteInts(decimal.GetBits(value));

    public void Write(int? value) => WriteOptional(value, static (writer, present) => writer.Write(present));

    public void Write(float? value) => WriteOptional(value, static (writer, present) => writer.Write(present));

    /// <summary>
    /// The count in front is in UTF-8 bytes, not letters: "é" gives a count of 2 and then C3 A9. A
    /// null string throws in GetBytes.
    /// </summary>
    public void Write(string value) => Write(Encoding.UTF8.GetBytes(value));

    /// <summary>
    /// Null is stored as a count of 0, so it is read back as an empty array.
    /// </summary>
    public void Write(byte[]? buffer) => WriteBytesAndSize(buffer, buffer?.Length ?? 0);

    public void WriteBytesAndSize(byte[]? buffer, int count)
    {
        // A null buffer overrides the given count, since a count without its bytes would make the
        // reader take the following fields for content.
        Write(buffer is null ? 0 : count);
        if (buffer is not null && count != 0)
            Write(buffer, count);
    }

    /// <summary>The bytes alone, without a count.</summary>
    public void Write(byte[] buffer, int count) => _buffer.WriteBytes(buffer, count);

    public void Write(byte[] buffer, int offset, int count) => _buffer.WriteBytesAtOffset(buffer, offset, count);

    /// <summary>
    /// A block has the same form as a sequence of ints, a count and then 4 bytes each, so
    /// SkipInt32Array fits it.
    /// </summary>
    public void Write(int[] values) => WriteBlock(values);

    public void Write(int?[] values) => WriteSequence(values, static (writer, value) => writer.Write(value));

    public void Write(float[] values) => WriteSequence(values, static (writer, value) => writer.Write(value));

    public void Write(float?[] values) => WriteSequence(values, static (writer, value) => writer.Write(value));

    public void Write(Vector2 value) => WriteFloats(value.X, value.Y);

    public void Write(Vector2? value) => WriteOptional(value, static (writer, present) => writer.Write(present));

    public void Write(Vector2Int value) => WriteInts(value.X, value.Y);

    public void Write(Vector2Int? value) => WriteOptional(value, static (writer, present) => writer.Write(present));

    public void Write(Vector2Int[] values) => WriteSequence(values, static (writer, value) => writer.Write(value));

    public void Write(Vector3 value) => WriteFloats(value.X, value.Y, value.Z);

    public void Write(Vector4 value) => WriteFloats(value.X, value.Y, value.Z, value.W);

    public void Write(Color value) => WriteFloats(value.R, value.G, value.B, value.A);

    public void Write(Color32 value) => _buffer.WriteByte4(value.R, value.G, value.B, value.A);

    public void Write(Quaternion value) => WriteFloats(value.X, value.Y, value.Z, value.W);

    public void Write(Rect value) => WriteFloats(value.X, value.Y, value.Width, value.Height);

    public void Write(RectInt value) => WriteInts(value.X, value.Y, value.Width, value.Height);

    public void Write(RectInt? value) => WriteOptional(value, static (writer, present) => writer.Write(present));

    public void Write(Plane value) => Write(new Vector4(value.Normal, value.D));

    public void Write(Ray value)
    {
        Write(value.Origin);
        Write(value.Direction);
    }

    /// <summary>
    /// Row by row, 16 floats or 64 bytes, as ReadMatrix4x4 takes four rows of four.
    /// </summary>
    public void Write(Matrix4x4 value)
    {
        for (var row = 0; row < 4; row++)
            WriteFloats(value[row, 0], value[row, 1], value[row, 2], value[row, 3]);
    }

    /// <summary>
    /// The record calls back into this writer for its own fields, so its bytes simply follow those
    /// already written.
    /// </summary>
    public void Write(IByteConvertable convertable) => convertable.ToByte(this);

    public void Write<T>(IList<T> list) where T : IByteConvertable =>
        WriteSequence(list, static (writer, record) => record.ToByte(writer));

    /// <summary>
    /// An int of 7 becomes 01 07 00 00 00, and null becomes 00 with nothing after it.
    /// </summary>
    public void WriteOptional<T>(T? value, Action<ByteWriter, T> write) where T : struct
    {
        Write(value.HasValue);
        if (value is { } present)
            write(this, present);
    }

    public void WriteSequence<T>(IList<T> values, Action<ByteWriter, T> write)
    {
        // Checked before the count is written, so a null list leaves no partial sequence behind.
        // An empty list is valid and writes only a count of 0.
        ArgumentNullException.ThrowIfNull(values);
        // The count goes out first, so the callback must not add or remove elements, or the count
        // would no longer match what follows.
        Write(values.Count);
        for (var i = 0; i < values.Count; i++)
            write(this, values[i]);
    }

    /// <summary>A sequence in one copy, for values that lie in little-endian memory just as they lie in the file.</summary>
    public void WriteBlock<T>(T[] values) where T : unmanaged
    {
        ArgumentNullException.ThrowIfNull(values);
        Write(values.Length);
        _buffer.Append(MemoryMarshal.AsBytes(values.AsSpan()));
    }

    /// <summary>
    /// A params span lets the vector writes pass their parts without an array for each call.
    /// </summary>
    private void WriteFloats(params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
            Write(value);
    }

    private void WriteInts(params ReadOnlySpan<int> values)
    {
        foreach (var value in values)
            Write(value);
    }
}
