/*
 * Writes, reads and skips the saved states of map stores by joining the array forms of the reader
 * and writer. The three operations for a store must keep the same order, values before tiles,
 * because nothing marks where one array ends and the next begins. The indexed store nests its
 * tiles: an outer count, then an array with its own count for each entry.
 */
namespace Islewright.Foundation.Bytes;

/// <summary>The binary form of the map's sparse stores: the values, then their tiles, each array with its own count.</summary>
public static class MapStoreByteExtensions
{
    public static void Write(this ByteWriter writer, MapComponents<int>.State state)
    {
        writer.Write(state.Values);
        writer.Write(state.Vectors);
    }

    public static void Write(this ByteWriter writer, MapComponents<float>.State state)
    {
        writer.Write(state.Values);
        writer.Write(state.Vectors);
    }

    public static void Write(this ByteWriter writer, MapIndexedComponents<Uid>.State state)
    {
        writer.Write(state.Values);
        writer.WriteSequence(state.Vectors, ByteWriterExtensions.Write);
    }

    /// <summary>
    /// Constructor arguments are evaluated from left to right, which keeps the values ahead of the
    /// tiles.
    /// </summary>
    public static MapComponents<int>.State ReadMapComponentsInt32(this ByteReader reader) =>
        new(reader.ReadInt32Array(), reader.ReadVector2ShortArray());

    public static MapComponents<float>.State ReadMapComponentsSingle(this ByteReader reader) =>
        new(reader.ReadSingleArray(), reader.ReadVector2ShortArray());

    /// <summary>
    /// The least size is 4, since even an empty inner array takes its int32 count. One id with two
    /// tiles takes 8 bytes for the ids and 4 + 4 + 8 for the tiles.
    /// </summary>
    public static MapIndexedComponents<Uid>.State ReadMapIndexedUid(this ByteReader reader) =>
        new(reader.ReadUidArray(), reader.ReadSequence(4, ByteReaderExtensions.ReadVector2ShortArray));

    public static void SkipMapComponentsInt32(this ByteReader reader)
    {
        reader.SkipInt32Array();
        reader.SkipVector2ShortArray();
    }

    public static void SkipMapComponentsSingle(this ByteReader reader)
    {
        reader.SkipSingleArray();
        reader.SkipVector2ShortArray();
    }

    public static void SkipMapIndexedUid(this ByteReader reader)
    {
        reader.SkipUidArray();
        // Inner arrays differ in length, so each count must be read to find the next array.
        for (var left = reader.ReadCount(4); left > 0; left--)
            reader.SkipVector2ShortArray();
    }
}
