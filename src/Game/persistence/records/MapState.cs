/*
 * Holds the map's tile data and converts it by position, with the size first. Decoding replaces
 * each property instead of filling existing arrays. Equality is written by hand because generated
 * record equality would compare arrays by reference, and two copies decoded from the same bytes
 * would then differ.
 */
using Islewright.Foundation.Bytes;

namespace Islewright.Persistence.Records;

/// <summary>Every per-tile store of the map. Flat arrays are indexed x + width × y.</summary>
[ByteDataContext(nameof(MapState))]
public sealed record MapState : IByteConvertable
{
    [ByteDataIndex(0)] public int Width { get; set; }
    [ByteDataIndex(1)] public int Height { get; set; }
    /// <summary>
    /// With a width of 100, the tile at x 3, y 2 is at index 3 + 100 × 2 = 203.
    /// </summary>
    [ByteDataIndex(2)] public Uid[] Uids { get; set; } = [];
    [ByteDataIndex(3)] public ETileType[] TileTypes { get; set; } = [];
    /// <summary>
    /// Starts as an empty state rather than null, as do the other component stores, so a new map
    /// has something to write and compare.
    /// </summary>
    [ByteDataIndex(4)] public MapIndexedComponents<Uid>.State PlacedOnTile { get; set; } = new([], []);
    [ByteDataIndex(5)] public MapComponents<int>.State Burnts { get; set; } = new([], []);
    [ByteDataIndex(6)] public MapComponents<int>.State Fires { get; set; } = new([], []);
    [ByteDataIndex(7)] public MapComponents<float>.State Timeouts { get; set; } = new([], []);
    [ByteDataIndex(8)] public int[] NotSleeps { get; set; } = [];
    [ByteDataIndex(9)] public int[] SpriteIndexes { get; set; } = [];

    public void ToByte(ByteWriter writer)
    {
        writer.Write(Width);
        writer.Write(Height);
        writer.Write(Uids);
        writer.Write(TileTypes);
        writer.Write(PlacedOnTile);
        writer.Write(Burnts);
        writer.Write(Fires);
        writer.Write(Timeouts);
        writer.Write(NotSleeps);
        writer.Write(SpriteIndexes);
    }

    public void FromByte(ByteReader reader)
    {
        // The array readers below are not given this size, so nothing here ties their lengths to
        // Width × Height.
        Width = reader.ReadInt32();
        Height = reader.ReadInt32();
        Uids = reader.ReadUidArray();
        TileTypes = reader.ReadTileTypeArray();
        PlacedOnTile = reader.ReadMapIndexedUid();
        Burnts = reader.ReadMapComponentsInt32();
        Fires = reader.ReadMapComponentsInt32();
        Timeouts = reader.ReadMapComponentsSingle();
        NotSleeps = reader.ReadInt32Array();
        SpriteIndexes = reader.ReadInt32Array();
    }

    /// <summary>Time-outs take no part: they are moments of one particular run.</summary>
    public bool Equals(MapState? other) =>
        other is not null
        && (Width, Height) == (other.Width, other.Height)
        && (PlacedOnTile, Burnts, Fires) == (other.PlacedOnTile, other.Burnts, other.Fires)
        && Uids.SequenceEqual(other.Uids)
        && TileTypes.SequenceEqual(other.TileTypes)
        && NotSleeps.SequenceEqual(other.NotSleeps)
        && SpriteIndexes.SequenceEqual(other.SpriteIndexes);

    /// <summary>
    /// Maps of one size share a hash, and Equals tells them apart. The factor separates swapped
    /// sides: 10 × 20 gives 3990 and 20 × 10 gives 7950.
    /// </summary>
    public override int GetHashCode() => (Width * 397) ^ Height;
}
