using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Islewright.Foundation.Bytes;

/// <summary>
/// Reads what a <see cref="ByteWriter"/> wrote. Running off the end is an <see cref="IndexOutOfRangeException"/>.
/// </summary>
public sealed partial class ByteReader
{
    // Longer texts are read as they come: names are far shorter, and their letters are decoded on the stack.
    private const int LongestSharedText = 128;

    private readonly ByteBuffer _buffer;
    private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>>? _texts;

    public ByteReader() => _buffer = new ByteBuffer();

    public ByteReader(byte[] buffer) => _buffer = new ByteBuffer(buffer);

    /// <param name="texts">
    /// The texts read so far, one instance of each: a crowd's thousands of names are only a few thousand different ones, so
    /// each text that is there already is taken from it instead of being made again.
    /// </param>
    public ByteReader(byte[] buffer, HashSet<string> texts)
        : this(buffer) => _texts = texts.GetAlternateLookup<ReadOnlySpan<char>>();

    public long Position => _buffer.Position;

    public int Length => _buffer.Length;

    public void SeekZero() => _buffer.SeekZero();

    public void Replace(byte[] buffer) => _buffer.Replace(buffer);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public byte ReadByte() => _buffer.ReadByte();

    public sbyte ReadSByte() => (sbyte)ReadByte();

    public char ReadChar() => (char)ReadByte();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool ReadBoolean() => ReadByte() == 1;

    public short ReadInt16() => (short)ReadUInt16();

    // Least significant byte first. A number that the bytes hold is read in one piece, for a crowd's records hold hundreds of
    // thousands; one cut short is read byte by byte, to fail at the byte where the file ends.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ushort ReadUInt16() => _buffer.TryReadSpan(sizeof(ushort), out var bytes)
        ? BinaryPrimitives.ReadUInt16LittleEndian(bytes)
        : ReadUInt16ByBytes();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int ReadInt32() => (int)ReadUInt32();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint ReadUInt32() => _buffer.TryReadSpan(sizeof(uint), out var bytes)
        ? BinaryPrimitives.ReadUInt32LittleEndian(bytes)
        : ReadUInt32ByHalves();

    public long ReadInt64() => (long)ReadUInt64();

    public ulong ReadUInt64() => _buffer.Remaining >= sizeof(ulong)
        ? BinaryPrimitives.ReadUInt64LittleEndian(_buffer.ReadSpan(sizeof(ulong)))
        : ReadUInt32() | (ulong)ReadUInt32() << 32;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float ReadSingle() => BitConverter.UInt32BitsToSingle(ReadUInt32());

    public double ReadDouble() => BitConverter.UInt64BitsToDouble(ReadUInt64());

    public decimal ReadDecimal() => new([ReadInt32(), ReadInt32(), ReadInt32(), ReadInt32()]);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int? ReadNullableInt32() => ReadBoolean() ? ReadInt32() : null;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float? ReadNullableSingle() => ReadBoolean() ? ReadSingle() : null;

    // Decoded where it lies, without a copy of its bytes for every name of a crowd. Optimized from the first call, as the
    // records' decoders that call it are.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public string ReadString()
    {
        var bytes = _buffer.ReadSpan(ReadCount(1));
        return _texts is { } texts && bytes.Length <= LongestSharedText ? Shared(texts, bytes) : Encoding.UTF8.GetString(bytes);
    }

    // UTF-8 never takes fewer bytes than it decodes to letters, a replaced broken sequence included.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static string Shared(HashSet<string>.AlternateLookup<ReadOnlySpan<char>> texts, ReadOnlySpan<byte> bytes)
    {
        Span<char> letters = stackalloc char[LongestSharedText];
        var text = letters[..Encoding.UTF8.GetChars(bytes, letters)];
        if (texts.TryGetValue(text, out var known))
            return known;

        // Into the set itself: the look-up would store a copy of its own, not this instance.
        var made = new string(text);
        texts.Set.Add(made);
        return made;
    }

    public byte[] ReadBytesAndSize() => ReadBytes(ReadInt32());

    public byte[] ReadBytes(int count)
    {
        EnsureFits(count, 1);
        var bytes = new byte[count];
        _buffer.ReadBytes(bytes, (uint)count);
        return bytes;
    }

    public int[] ReadInt32Array() => ReadBlock<int>();

    public int?[] ReadNullableInt32Array() => ReadSequence(1, static reader => reader.ReadNullableInt32());

    public float[] ReadSingleArray() => ReadSequence(4, static reader => reader.ReadSingle());

    public float?[] ReadNullableSingleArray() => ReadSequence(1, static reader => reader.ReadNullableSingle());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 ReadVector2() => new(ReadSingle(), ReadSingle());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2? ReadNullableVector2() => ReadBoolean() ? ReadVector2() : null;

    public Vector2Int ReadIntVector2() => new(ReadInt32(), ReadInt32());

    public Vector2Int? ReadNullableIntVector2() => ReadBoolean() ? ReadIntVector2() : null;

    public Vector2Int[] ReadIntVector2Array() => ReadSequence(8, static reader => reader.ReadIntVector2());

    public Vector3 ReadVector3() => new(ReadVector2(), ReadSingle());

    public Vector4 ReadVector4() => new(ReadVector3(), ReadSingle());

    public Color ReadColor() => new(ReadSingle(), ReadSingle(), ReadSingle(), ReadSingle());

    public Color32 ReadByteColor() => new(ReadByte(), ReadByte(), ReadByte(), ReadByte());

    public Quaternion ReadQuaternion() => new(ReadVector3(), ReadSingle());

    public Rect ReadRect() => new(ReadSingle(), ReadSingle(), ReadSingle(), ReadSingle());

    public RectInt ReadIntRect() => new(ReadInt32(), ReadInt32(), ReadInt32(), ReadInt32());

    public RectInt? ReadNullableIntRect() => ReadBoolean() ? ReadIntRect() : null;

    public Plane ReadPlane() => new(ReadVector4());

    public Ray ReadRay() => new(ReadVector3(), ReadVector3());

    public Matrix4x4 ReadMatrix4x4() => Matrix4x4.Create(ReadVector4(), ReadVector4(), ReadVector4(), ReadVector4());

    public T Read<T>() where T : IByteConvertable, new()
    {
        var record = new T();
        record.FromByte(this);
        return record;
    }

    public List<T> ReadList<T>() where T : IByteConvertable, new() => [.. ReadArray<T>()];

    public T[] ReadArray<T>() where T : IByteConvertable, new() => ReadSequence(1, static reader => reader.Read<T>());

    /// <summary>Reads what <see cref="ByteWriter.WriteBlock"/> wrote.</summary>
    public T[] ReadBlock<T>() where T : unmanaged
    {
        var size = Unsafe.SizeOf<T>();
        return MemoryMarshal.Cast<byte, T>(_buffer.ReadSpan(ReadCount(size) * size)).ToArray();
    }

    /// <param name="elementSize">The fewest bytes that one element takes.</param>
    public T[] ReadSequence<T>(int elementSize, Func<ByteReader, T> read)
    {
        var values = new T[ReadCount(elementSize)];
        for (var i = 0; i < values.Length; i++)
            values[i] = read(this);
        return values;
    }

    /// <summary>
    /// Reads a count and refuses one that the remaining bytes cannot fill, so that damage never sizes an array.
    /// </summary>
    public int ReadCount(int elementSize)
    {
        var count = ReadInt32();
        EnsureFits(count, elementSize);
        return count;
    }

    public override string ToString() => _buffer.ToString();

    [MethodImpl(MethodImplOptions.NoInlining)]
    private ushort ReadUInt16ByBytes() => (ushort)(ReadByte() | ReadByte() << 8);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private uint ReadUInt32ByHalves() => ReadUInt16() | (uint)ReadUInt16() << 16;

    private void EnsureFits(int count, int elementSize)
    {
        if (count < 0)
            throw new IndexOutOfRangeException($"NetworkReader ReadBytes {count}");
        _buffer.EnsureReadable((long)count * elementSize);
    }
}
