/*
 * Checks the binary format that ByteWriter produces and ByteReader takes back, down to single
 * bytes for some values. Other tests hold each read against its matching skip, compare reading
 * texts with and without a table of shared strings, and feed in counts that the data cannot
 * satisfy. The byte layout is the contract here: a changed width or order breaks data already
 * written.
 */
using Islewright.Foundation.Bytes;

namespace Islewright.Tests.Foundation;

public sealed class ByteFormatTests
{
    [Fact]
    public void Game_values_have_their_fixed_bytes_and_read_back()
    {
        var writer = new ByteWriter();
        writer.Write(new Uid(258));
        writer.Write((int?)5);
        writer.Write("é");
        writer.WriteV2Short(new Vector2Short(-1, 2));
        writer.Write(EObjectType.WoodenWall);

        // Numbers are little-endian. Uid 258 is 0x0102 in four bytes, the nullable 5 has a flag
        // byte in front, and the text has its length in bytes, so "é" counts 2. The shorts -1 and
        // 2 take two bytes each, as does WoodenWall, whose value is 1000.
        Assert.Equal("02010000" + "0105000000" + "02000000C3A9" + "FFFF0200" + "E803", Convert.ToHexString(writer.ToArray()));
        var reader = new ByteReader(writer.ToArray());
        Assert.Equal(
            (new Uid(258), 5, "é", new Vector2Short(-1, 2), EObjectType.WoodenWall),
            (reader.ReadUid(), reader.ReadNullableInt32(), reader.ReadString(),
                reader.ReadVector2Short(), reader.ReadObjectType()));
    }

    [Fact]
    public void Every_read_and_skip_takes_exactly_what_was_written()
    {
        var matrix = Matrix4x4.CreateLookAt(Vector3.One, Vector3.Zero, Vector3.UnitY);
        Check(-2L, (w, v) => w.Write(v), r => r.ReadInt64(), r => r.SkipInt64());
        Check(-0.1, (w, v) => w.Write(v), r => r.ReadDouble(), r => r.SkipDouble());
        Check(-12.345m, (w, v) => w.Write(v), r => r.ReadDecimal(), r => r.SkipDecimal());
        Check(matrix, (w, v) => w.Write(v), r => r.ReadMatrix4x4(), r => r.SkipMatrix4x4());
        Check(new Plane(1f, 2f, 3f, 4f), (w, v) => w.Write(v), r => r.ReadPlane(), r => r.SkipPlane());
        Check(new Ray(Vector3.One, Vector3.UnitZ), (w, v) => w.Write(v), r => r.ReadRay(), r => r.SkipRay());
        Check<RectInt?>(
            new RectInt(1, 2, 3, 4), (w, v) => w.Write(v), r => r.ReadNullableIntRect(), r => r.SkipNullableIntRect());
        Check<float?[]>([null, 1.5f], (w, v) => w.Write(v), r => r.ReadNullableSingleArray(), r => r.SkipNullableSingleArray());
        Check<Uid?[]>([new Uid(1), null], (w, v) => w.Write(v), r => r.ReadNullableUidArray(), r => r.SkipNullableUidArray());
        Check<RectPoints?>(
            new RectPoints(1, 2, 3, 4), (w, v) => w.Write(v), r => r.ReadNullableRectShort(), r => r.SkipNullableRectShort());

        static void Check<T>(T value, Action<ByteWriter, T> write, Func<ByteReader, T> read, Action<ByteReader> skip)
        {
            // A buffer of one byte makes the writer grow while it writes any of these values.
            var writer = new ByteWriter(new byte[1]);
            write(writer, value);
            var reader = new ByteReader(writer.ToArray());
            Assert.Equal(value, read(reader));
            Assert.Equal(reader.Length, reader.Position);
            // After the read has used up all the bytes, the skip starts over and must end at the
            // same place. A skip that fell short would throw off everything read after it.
            reader.SeekZero();
            skip(reader);
            Assert.Equal(reader.Length, reader.Position);
        }
    }

    [Fact]
    public void Texts_read_with_a_table_read_back_alike_and_share_one_instance_each()
    {
        var longName = new string('a', 300);
        string[] texts = ["Ada", "Bo", "Ada", "", "é", "é", longName, longName];
        var writer = new ByteWriter();
        foreach (var text in texts)
            writer.Write(text);

        // A cut sequence, which both ways of reading replace alike.
        var bytes = Convert.FromHexString(Convert.ToHexString(writer.ToArray()) + "01000000C3" + "01000000C3");
        var plain = new ByteReader(bytes);
        // The empty table passed here is what makes the reader share its strings.
        var shared = new ByteReader(bytes, []);
        // The array serves only to repeat the call, once for each text and twice for the cut ones.
        var read = Array.ConvertAll(new string[texts.Length + 2], _ => shared.ReadString());

        Assert.Equal(Array.ConvertAll(read, _ => plain.ReadString()), read);
        Assert.Equal([.. texts, "\uFFFD", "\uFFFD"], read);
        Assert.Equal(shared.Length, shared.Position);
        Assert.Same(read[0], read[2]);
        Assert.Same(read[4], read[5]);
        Assert.Same(read[8], read[9]);
    }

    [Fact]
    public void Buffer_grows_already_at_an_exact_fit()
    {
        var buffer = new ByteBuffer(new byte[4]);
        // The four bytes would just fit, yet the buffer grows from 4 to 6.
        buffer.WriteByte4(7, 0, 0, 0);

        Assert.Equal("NetBuf sz:6 pos:4", buffer.ToString());
    }

    /// <summary>
    /// The first count breaks off after three of its four bytes. The second is -5. The third is
    /// int.MaxValue, and its size of 4 times 2147483647 is worked out as 8589934588 without
    /// overflowing, then compared with the two bytes left.
    /// </summary>
    [Theory]
    [InlineData("020000", "NetworkReader:ReadByte out of range:NetBuf sz:3 pos:3")]
    [InlineData("FBFFFFFF", "NetworkReader ReadBytes -5")]
    [InlineData("FFFFFF7F0100", "NetworkReader:ReadBytes out of range: (8589934588) NetBuf sz:6 pos:4")]
    public void Count_that_the_bytes_cannot_fill_fails_before_anything_is_allocated(string hex, string message)
    {
        var reader = new ByteReader(Convert.FromHexString(hex));

        Assert.Equal(message, Assert.Throws<IndexOutOfRangeException>(reader.ReadInt32Array).Message);
    }
}
