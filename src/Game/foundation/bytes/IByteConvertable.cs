namespace Islewright.Foundation.Bytes;

/// <summary>A record that writes its fields and reads them back in the same order, with no tag or length around them.</summary>
public interface IByteConvertable
{
    void ToByte(ByteWriter writer);

    void FromByte(ByteReader reader);
}
