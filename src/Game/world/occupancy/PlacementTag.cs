namespace Islewright.World.Occupancy;

/// <summary>
/// What the map's index notes of an entity as it is placed, so that a query can sort what it finds without reading a single
/// entity. An entity is made a unit or a plant when it is created, before it is placed, and stays one.
/// </summary>
public static class PlacementTag
{
    private const int UnitBit = 1;
    /// <summary>The bit that marks a plant.</summary>
    public const int PlantBit = 2;
    private const int KindBits = 2;

    public static int Of(GameEntity entity) =>
        (entity.Slot << KindBits) | (entity.isUnit ? UnitBit : 0) | (entity.isPlant ? PlantBit : 0);

    public static int SlotOf(int tag) => tag >> KindBits;

    public static bool IsUnit(int tag) => (tag & UnitBit) != 0;

    public static bool IsPlant(int tag) => (tag & PlantBit) != 0;
}
