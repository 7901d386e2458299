/*
 * Gathers the map, the world record and a list for each kind of entity into one snapshot, and
 * converts it by letting each part write or read itself in turn. The order of the parts is the
 * file layout. GameStateByteConverter.FromBytes repeats it to fill pooled records, so a new or
 * moved part has to be changed there as well as in ToByte and FromByte.
 */
using Islewright.Foundation.Bytes;

namespace Islewright.Persistence.Records;

/// <summary>A whole world. Its bytes are the whole content of a world file: there is no header, version or checksum.</summary>
[ByteDataContext(nameof(GameState))]
public sealed record GameState : IByteConvertable
{
    /// <summary>
    /// Null in a bare new instance: GameStatePool sets the map and the world on spawning, and
    /// FromByte sets them on reading. Both are needed before ToByte.
    /// </summary>
    [ByteDataIndex(0)] public MapState MapState { get; set; } = null!;
    [ByteDataIndex(1)] public WorldState WorldState { get; set; } = null!;
    [ByteDataIndex(2)] public List<SettlementState> Settlements { get; set; } = [];
    [ByteDataIndex(3)] public List<EffectState> Effects { get; set; } = [];
    [ByteDataIndex(4)] public List<ItemState> Items { get; set; } = [];
    [ByteDataIndex(5)] public List<PlantState> Plants { get; set; } = [];
    [ByteDataIndex(6)] public List<UnitState> Units { get; set; } = [];
    [ByteDataIndex(7)] public List<BuildingState> Buildings { get; set; } = [];

    public void ToByte(ByteWriter writer)
    {
        writer.Write(MapState);
        writer.Write(WorldState);
        writer.Write(Settlements);
        writer.Write(Effects);
        writer.Write(Items);
        writer.Write(Plants);
        writer.Write(Units);
        writer.Write(Buildings);
    }

    public void FromByte(ByteReader reader)
    {
        MapState = reader.Read<MapState>();
        WorldState = reader.Read<WorldState>();
        Settlements = reader.ReadList<SettlementState>();
        Effects = reader.ReadList<EffectState>();
        Items = reader.ReadList<ItemState>();
        Plants = reader.ReadList<PlantState>();
        Units = reader.ReadList<UnitState>();
        Buildings = reader.ReadList<BuildingState>();
    }

    /// <summary>The order within the lists does not matter.</summary>
    public bool Equals(GameState? other) =>
        other is not null
        && (MapState, WorldState) == (other.MapState, other.WorldState)
        && HaveSameRecords(Settlements, other.Settlements)
        && HaveSameRecords(Effects, other.Effects)
        && HaveSameRecords(Items, other.Items)
        && HaveSameRecords(Plants, other.Plants)
        && HaveSameRecords(Units, other.Units)
        && HaveSameRecords(Buildings, other.Buildings);

    /// <summary>
    /// The lists are left out, which keeps the hash cheap and independent of their order. The null
    /// checks allow a snapshot that has no map or world yet.
    /// </summary>
    public override int GetHashCode() => ((MapState?.GetHashCode() ?? 0) * 397) ^ (WorldState?.GetHashCode() ?? 0);

    /// <summary>
    /// The hash set makes [a, b] match [b, a] without scanning one list for each record of the
    /// other. It depends on the records' own Equals and GetHashCode agreeing.
    /// </summary>
    private static bool HaveSameRecords<T>(List<T> first, List<T> second) =>
        first.Count == second.Count && second.ToHashSet().IsSupersetOf(first);
}
