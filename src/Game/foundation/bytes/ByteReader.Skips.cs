namespace Islewright.Foundation.Bytes;

// Fixed-size skips are unchecked: a position beyond the end fails at the next read.
public sealed partial class ByteReader
{
    public void Skip(uint length) => _buffer.Skip(length);

    public void SkipByte() => Skip(1);
    public void SkipSByte() => Skip(1);
    public void SkipChar() => Skip(1);
    public void SkipBoolean() => Skip(1);
    public void SkipInt16() => Skip(2);
    public void SkipUInt16() => Skip(2);
    public void SkipInt32() => Skip(4);
    public void SkipUInt32() => Skip(4);
    public void SkipInt64() => Skip(8);
    public void SkipUInt64() => Skip(8);
    public void SkipSingle() => Skip(4);
    public void SkipDouble() => Skip(8);
    public void SkipDecimal() => Skip(16);
    public void SkipVector2() => Skip(8);
    public void SkipIntVector2() => Skip(8);
    public void SkipVector3() => Skip(12);
    public void SkipVector4() => Skip(16);
    public void SkipColor() => Skip(16);
    public void SkipByteColor() => Skip(4);
    public void SkipQuaternion() => Skip(16);
    public void SkipRect() => Skip(16);
    public void SkipIntRect() => Skip(16);
    public void SkipPlane() => Skip(16);
    public void SkipRay() => Skip(24);
    public void SkipMatrix4x4() => Skip(64);

    public void SkipNullableInt32() => SkipOptional(4);
    public void SkipNullableSingle() => SkipOptional(4);
    public void SkipNullableVector2() => SkipOptional(8);
    public void SkipNullableIntVector2() => SkipOptional(8);
    public void SkipNullableIntRect() => SkipOptional(16);

    public void SkipString() => SkipSequence(1);
    public void SkipBytesAndSize() => SkipSequence(1);
    public void SkipInt32Array() => SkipSequence(4);
    public void SkipSingleArray() => SkipSequence(4);
    public void SkipIntVector2Array() => SkipSequence(8);
    public void SkipNullableInt32Array() => SkipOptionalSequence(4);
    public void SkipNullableSingleArray() => SkipOptionalSequence(4);

    public void SkipOptional(uint size)
    {
        if (ReadBoolean())
            Skip(size);
    }

    public void SkipSequence(int elementSize) => Skip((uint)(ReadCount(elementSize) * elementSize));

    public void SkipOptionalSequence(uint size)
    {
        for (var left = ReadCount(1); left > 0; left--)
            SkipOptional(size);
    }
}
