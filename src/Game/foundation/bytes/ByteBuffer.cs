/*
 * Reads and writes bytes at one shared position in an array that grows on demand. Writers make
 * room through WriteCheckForSpace, then store and advance; readers check against the array's end,
 * then advance. The end is the capacity, not the last byte written, so a reader must know from
 * elsewhere how much is valid. To read back what was written, call SeekZero first.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Islewright.Foundation.Bytes;

/// <summary>A growable byte array with a position.</summary>
public sealed class ByteBuffer(byte[] buffer)
{
    public const int INITIAL_SIZE = 64;
    public const float GROWTH_FACTOR = 1.5f;

    /// <summary>
    /// The array passed in is used directly, not copied, until growth replaces it with a larger
    /// one.
    /// </summary>
    private byte[] _buffer = buffer;

    public ByteBuffer() : this(new byte[INITIAL_SIZE])
    {
    }

    public long Position { get; set; }

    /// <summary>The capacity, not the amount written.</summary>
    public int Length => _buffer.Length;

    /// <summary>The bytes behind the position.</summary>
    public long Remaining => Length - Position;

    // Small enough to be inlined into every decoder of a record, with the failure out of line.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public byte ReadByte()
    {
        var position = Position;
        // As an unsigned number a negative position becomes huge, so one comparison rejects both
        // ends.
        if ((ulong)position >= (ulong)_buffer.Length)
            ThrowPastEnd();
        Position = position + 1;
        return _buffer[position];
    }

    /// <summary>The next bytes, without copying them; false, with nothing read, when fewer are left.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryReadSpan(int count, out ReadOnlySpan<byte> bytes)
    {
        var position = Position;
        // A negative count turns into at least 2147483648 as uint, more than an array can hold, so
        // it gives false too.
        if ((ulong)position + (uint)count > (ulong)_buffer.Length)
        {
            bytes = default;
            return false;
        }

        bytes = new ReadOnlySpan<byte>(_buffer, (int)position, count);
        Position = position + count;
        return true;
    }

    public void ReadBytes(byte[] buffer, uint count)
    {
        EnsureReadable(count);
        Array.Copy(_buffer, Position, buffer, 0, count);
        Position += count;
    }

    /// <summary>The next bytes, without copying them.</summary>
    public ReadOnlySpan<byte> ReadSpan(int count)
    {
        EnsureReadable(count);
        Position += count;
        // The position has already moved, hence the subtraction. The span views the current array:
        // later overwrites show through it, but after growth it still points at the old array.
        return _buffer.AsSpan((int)Position - count, count);
    }

    public void EnsureReadable(long count)
    {
        if (Position + count > Length)
            throw new IndexOutOfRangeException($"NetworkReader:ReadBytes out of range: ({count}) {this}");
    }

    /// <summary>A copy of the bytes before the position.</summary>
    public byte[] AsArraySegment() => _buffer[..(int)Position];

    public void WriteByte(byte value)
    {
        WriteCheckForSpace(1);
        _buffer[Position++] = value;
    }

    public void WriteByte2(byte value0, byte value1) => Append([value0, value1]);

    public void WriteByte4(byte value0, byte value1, byte value2, byte value3) => Append([value0, value1, value2, value3]);

    public void WriteByte8(
        byte value0, byte value1, byte value2, byte value3, byte value4, byte value5, byte value6, byte value7) =>
        Append([value0, value1, value2, value3, value4, value5, value6, value7]);

    public void WriteBytes(byte[] buffer, int count) => Append(buffer.AsSpan(0, count));

    /// <summary>Overwrites from <paramref name="targetOffset"/> on. The position only ever moves forward.</summary>
    public void WriteBytesAtOffset(byte[] buffer, int targetOffset, int count)
    {
        // Room is counted from the position, so at least targetOffset + count bytes are there
        // afterwards.
        WriteCheckForSpace(targetOffset + count);
        Array.Copy(buffer, 0, _buffer, targetOffset, count);
        Position = Math.Max(Position, targetOffset + count);
    }

    public void Append(ReadOnlySpan<byte> bytes)
    {
        WriteCheckForSpace(bytes.Length);
        bytes.CopyTo(_buffer.AsSpan((int)Position));
        Position += bytes.Length;
    }

    public void WriteCheckForSpace(int count)
    {
        // The comparison is strict, so an exact fit grows too: at position 60 of 64, four more
        // bytes enlarge the array to 96.
        if (Position + count < Length)
            return;

        // Starting from at least 1 lets an empty array grow, as zero times the factor stays zero;
        // rounding up then gives 2, 3, 5, 8. A size beyond int throws instead of wrapping.
        var newLength = Math.Max(Length, 1);
        do
            newLength = checked((int)MathF.Ceiling(newLength * GROWTH_FACTOR));
        while (Position + count >= newLength);
        Array.Resize(ref _buffer, newLength);
    }

    /// <summary>
    /// Keeps the bytes, so it serves both to read them back and to overwrite them.
    /// </summary>
    public void SeekZero() => Position = 0;

    /// <summary>
    /// The position may land past the end: ReadByte then throws, while a write grows the array to
    /// reach it.
    /// </summary>
    public void Skip(uint length) => Position += length;

    /// <summary>
    /// Takes over the given array without copying, so writes reach the caller's array until growth
    /// replaces it.
    /// </summary>
    public void Replace(byte[] buffer)
    {
        _buffer = buffer;
        Position = 0;
    }

    public override string ToString() => $"NetBuf sz:{Length} pos:{Position}";

    [DoesNotReturn]
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ThrowPastEnd() => throw new IndexOutOfRangeException($"NetworkReader:ReadByte out of range:{this}");
}
