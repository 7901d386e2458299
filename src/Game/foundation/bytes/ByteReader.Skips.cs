/*
 * Moves the reader past stored values without decoding them. Fixed-size values need only their
 * byte count, while optional values and sequences first read their presence byte or int32 count to
 * learn how far to go. Each skip has to cover exactly the bytes that its Read counterpart takes,
 * or the fields after it are read from the wrong place.
 */
namespace Islewright.Foundation.Bytes;

// Fixed-size skips are unchecked: a position beyond the end fails at the next read.
public sealed partial class ByteReader
{
    public void Skip(uint length) => _buffer.Skip(length);

    public void SkipByte() => Skip(sizeof(byte));
    public void SkipSByte() => Skip(sizeof(sbyte));
    /// <summary>
    /// One byte, not sizeof(char), because ReadChar takes a single byte.
    /// </summary>
    public void SkipChar() => Skip(sizeof(byte));
    public void SkipBoolean() => Skip(sizeof(byte));
    public void SkipInt16() => Skip(sizeof(short));
    public void SkipUInt16() => Skip(sizeof(ushort));
    public void SkipInt32() => Skip(sizeof(int));
    public void SkipUInt32() => Skip(sizeof(uint));
    public void SkipInt64() => Skip(sizeof(long));
    public void SkipUInt64() => Skip(sizeof(ulong));
    public void SkipSingle() => Skip(sizeof(float));
    public void SkipDouble() => Skip(sizeof(double));
    public void SkipDecimal() => Skip(sizeof(decimal));
    public void SkipVector2() => Skip(2 * sizeof(float));
    public void SkipIntVector2() => Skip(2 * sizeof(int));
    public void SkipVector3() => Skip(3 * sizeof(float));
    public void SkipVector4() => Skip(4 * sizeof(float));
    public void SkipColor() => Skip(4 * sizeof(float));
    public void SkipByteColor() => Skip(4 * sizeof(byte));
    public void SkipQuaternion() => Skip(4 * sizeof(float));
    public void SkipRect() => Skip(4 * sizeof(float));
    public void SkipIntRect() => Skip(4 * sizeof(int));
    public void SkipPlane() => Skip(4 * sizeof(float));
    public void SkipRay() => Skip(6 * sizeof(float));
    public void SkipMatrix4x4() => Skip(16 * sizeof(float));

    public void SkipNullableInt32() => SkipOptional(sizeof(int));
    public void SkipNullableSingle() => SkipOptional(sizeof(float));
    public void SkipNullableVector2() => SkipOptional(2 * sizeof(float));
    public void SkipNullableIntVector2() => SkipOptional(2 * sizeof(int));
    public void SkipNullableIntRect() => SkipOptional(4 * sizeof(int));

    public void SkipString() => SkipSequence(sizeof(byte));
    public void SkipBytesAndSize() => SkipSequence(sizeof(byte));
    public void SkipInt32Array() => SkipSequence(sizeof(int));
    public void SkipSingleArray() => SkipSequence(sizeof(float));
    public void SkipIntVector2Array() => SkipSequence(2 * sizeof(int));
    public void SkipNullableInt32Array() => SkipOptionalSequence(sizeof(int));
    public void SkipNullableSingleArray() => SkipOptionalSequence(sizeof(float));

    /// <summary>
    /// Only a presence byte of 1 counts as present, so a null int32 takes 1 byte and a present one
    /// 1 + 4 = 5.
    /// </summary>
    public void SkipOptional(uint size)
    {
        if (ReadBoolean())
            Skip(size);
    }

    /// <summary>
    /// ReadCount has already refused a negative count and one beyond the remaining bytes, so the
    /// int product cannot overflow. Three IntVector2 values move 3 * 8 = 24 bytes past the count.
    /// </summary>
    public void SkipSequence(int elementSize) => Skip((uint)(ReadCount(elementSize) * elementSize));

    public void SkipOptionalSequence(uint size)
    {
        // Elements differ in length, so each is passed by its own presence byte, the one byte that
        // even a null takes. The ints 5 and null take 4 + 5 + 1 = 10 bytes, count included.
        for (var left = ReadCount(1); left > 0; left--)
            SkipOptional(size);
    }
}
