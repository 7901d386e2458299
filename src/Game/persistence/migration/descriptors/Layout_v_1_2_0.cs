/*
 * Describes the bytes of a 1.2.0 game state as a tree of records whose leaves are the shared value
 * descriptors. Transferring the root copies a whole state: each record walks its Layout, and lists
 * repeat their record as often as their count says. The fields are public, so a migrator can also
 * go through a record member by member and transfer, skip or add to it where the formats differ.
 * The Layout arrays fix the order, not the field declarations. They describe bytes already written
 * by that release, so a changed format needs a new set of classes instead of an edit here.
 */
namespace Islewright.Persistence.Migration.Descriptors;

public sealed class GameStateByteData_v_1_2_0 : ARecordByteData<GameStateByteData_v_1_2_0>
{
    public readonly IByteData MapState = ByteConvertableByteData<MapStateByteData_v_1_2_0>.Instance;
    public readonly IByteData WorldState = ByteConvertableByteData<WorldStateByteData_v_1_2_0>.Instance;
    public readonly IByteData Settlements = ByteConvertableListByteData<SettlementStateByteData_v_1_2_0>.Instance;
    public readonly IByteData Effects = ByteConvertableListByteData<EffectStateByteData_v_1_2_0>.Instance;
    public readonly IByteData Items = ByteConvertableListByteData<ItemStateByteData_v_1_2_0>.Instance;
    public readonly IByteData Plants = ByteConvertableListByteData<PlantStateByteData_v_1_2_0>.Instance;
    public readonly IByteData Units = ByteConvertableListByteData<UnitStateByteData_v_1_2_0>.Instance;
    public readonly IByteData Buildings = ByteConvertableListByteData<BuildingStateByteData_v_1_2_0>.Instance;

    /// <summary>
    /// Effects and items stand before the units that may own them. That does no harm here, as bytes
    /// are moved without looking up references; GameStateAccess sees to the order when entities are
    /// rebuilt.
    /// </summary>
    protected override IByteData[] Layout => [MapState, WorldState, Settlements, Effects, Items, Plants, Units, Buildings];
}

public sealed class MapStateByteData_v_1_2_0 : ARecordByteData<MapStateByteData_v_1_2_0>
{
    public readonly IByteData Width = Int32ByteData.Instance;
    public readonly IByteData Height = Int32ByteData.Instance;
    public readonly IByteData Uids = UidArrayByteData.Instance;
    public readonly IByteData TileTypes = TileTypeArrayByteData.Instance;
    public readonly IByteData PlacedOnTile = MapIndexedUidByteData.Instance;
    /// <summary>
    /// Burnts and Fires share one descriptor, which holds no state. Nothing but their place in the
    /// Layout tells the two apart in the bytes.
    /// </summary>
    public readonly IByteData Burnts = MapComponentsInt32ByteData.Instance;
    public readonly IByteData Fires = MapComponentsInt32ByteData.Instance;
    public readonly IByteData Timeouts = MapComponentsSingleByteData.Instance;
    public readonly IByteData NotSleeps = Int32ArrayByteData.Instance;
    public readonly IByteData SpriteIndexes = Int32ArrayByteData.Instance;

    /// <summary>
    /// Swapping two members of the same descriptor, such as Width and Height, would leave a plain
    /// transfer unchanged, while swapping Height and Uids would read an array where a number
    /// stands.
    /// </summary>
    protected override IByteData[] Layout =>
    [
        Width, Height, Uids, TileTypes, PlacedOnTile, Burnts, Fires, Timeouts, NotSleeps, SpriteIndexes,
    ];
}

public sealed class WorldStateByteData_v_1_2_0 : ARecordByteData<WorldStateByteData_v_1_2_0>
{
    /// <summary>
    /// Nullable, so a world with no deaths recorded stays distinct from one with a count of zero.
    /// </summary>
    public readonly IByteData Deaths = NullableInt32ByteData.Instance;
    public readonly IByteData Age = NullableInt32ByteData.Instance;

    protected override IByteData[] Layout => [Deaths, Age];
}

/// <summary>
/// Race and Technologies, which the settlement bridges restore, have no member here, so bytes in
/// this layout give no value for them.
/// </summary>
public sealed class SettlementStateByteData_v_1_2_0 : ARecordByteData<SettlementStateByteData_v_1_2_0>
{
    public readonly IByteData Uid = UidByteData.Instance;
    public readonly IByteData Name = StringByteData.Instance;
    public readonly IByteData Leader = UidByteData.Instance;
    public readonly IByteData CenterPosition = NullableVector2ShortByteData.Instance;
    public readonly IByteData Born = NullableInt32ByteData.Instance;
    public readonly IByteData Deaths = NullableInt32ByteData.Instance;
    public readonly IByteData Age = NullableInt32ByteData.Instance;
    public readonly IByteData MaterialIndex = Int32ByteData.Instance;
    /// <summary>
    /// Lists nest, and each settlement has its own counts: one with two walkways and no garden bed
    /// ends in the count 2, two walkway records and the count 0.
    /// </summary>
    public readonly IByteData Walkways = ByteConvertableListByteData<WalkwayStateByteData_v_1_2_0>.Instance;
    public readonly IByteData GardenBed = ByteConvertableListByteData<GardenBedAreaByteData_v_1_2_0>.Instance;

    protected override IByteData[] Layout =>
    [
        Uid, Name, Leader, CenterPosition, Born, Deaths, Age, MaterialIndex, Walkways, GardenBed,
    ];
}

public sealed class WalkwayStateByteData_v_1_2_0 : ARecordByteData<WalkwayStateByteData_v_1_2_0>
{
    /// <summary>
    /// The cells come first, so a migrator that wants just the two end points must skip this array
    /// to reach them.
    /// </summary>
    public readonly IByteData PlannedWalkwayCells = Vector2ShortArrayByteData.Instance;
    public readonly IByteData StartPointUid = UidByteData.Instance;
    public readonly IByteData EndPointUid = UidByteData.Instance;

    protected override IByteData[] Layout => [PlannedWalkwayCells, StartPointUid, EndPointUid];
}

/// <summary>
/// All three members are always present; a settlement without garden beds has an empty list, not an
/// empty area.
/// </summary>
public sealed class GardenBedAreaByteData_v_1_2_0 : ARecordByteData<GardenBedAreaByteData_v_1_2_0>
{
    public readonly IByteData Zone = RectPointsByteData.Instance;
    public readonly IByteData IsCompleted = BooleanByteData.Instance;
    public readonly IByteData CurrentIndex = Int32ByteData.Instance;

    protected override IByteData[] Layout => [Zone, IsCompleted, CurrentIndex];
}

public sealed class EffectStateByteData_v_1_2_0 : ARecordByteData<EffectStateByteData_v_1_2_0>
{
    public readonly IByteData Uid = UidByteData.Instance;
    /// <summary>
    /// Nullable, unlike the effect's own Uid: an effect may be stored without an owner, but not
    /// without an identifier.
    /// </summary>
    public readonly IByteData Owner = NullableUidByteData.Instance;
    public readonly IByteData EffectType = EffectTypeByteData.Instance;
    public readonly IByteData NextTick = NullableSingleByteData.Instance;

    protected override IByteData[] Layout => [Uid, Owner, EffectType, NextTick];
}

public sealed class ItemStateByteData_v_1_2_0 : ARecordByteData<ItemStateByteData_v_1_2_0>
{
    public readonly IByteData Uid = UidByteData.Instance;
    public readonly IByteData Owner = NullableUidByteData.Instance;
    public readonly IByteData ItemType = ItemTypeByteData.Instance;
    /// <summary>
    /// A plain int32 is enough, because the item matcher lets through only items that have an
    /// amount.
    /// </summary>
    public readonly IByteData Amount = Int32ByteData.Instance;

    protected override IByteData[] Layout => [Uid, Owner, ItemType, Amount];
}

public sealed class PlantStateByteData_v_1_2_0 : ARecordByteData<PlantStateByteData_v_1_2_0>
{
    public readonly IByteData Uid = UidByteData.Instance;
    public readonly IByteData ObjectType = ObjectTypeByteData.Instance;
    public readonly IByteData Position = NullableVector2ByteData.Instance;
    /// <summary>
    /// No plant bridge restores this value, yet it takes up its place in each plant's bytes. A
    /// migrator that drops it has to skip it between Position and SpriteIndex.
    /// </summary>
    public readonly IByteData PlacedOnTile = NullableUidByteData.Instance;
    public readonly IByteData SpriteIndex = NullableInt32ByteData.Instance;
    public readonly IByteData Level = NullableInt32ByteData.Instance;

    protected override IByteData[] Layout => [Uid, ObjectType, Position, PlacedOnTile, SpriteIndex, Level];
}

public sealed class UnitStateByteData_v_1_2_0 : ARecordByteData<UnitStateByteData_v_1_2_0>
{
    public readonly IByteData Uid = UidByteData.Instance;
    public readonly IByteData ObjectType = ObjectTypeByteData.Instance;
    public readonly IByteData Position = NullableVector2ByteData.Instance;
    /// <summary>
    /// Stored as a nullable value, so the StateBytes helpers, which expect a plain int32, do not
    /// fit this record.
    /// </summary>
    public readonly IByteData Health = NullableInt32ByteData.Instance;
    public readonly IByteData Hunger = NullableInt32ByteData.Instance;
    public readonly IByteData Settlement = NullableUidByteData.Instance;
    public readonly IByteData Level = NullableInt32ByteData.Instance;
    public readonly IByteData Name = StringByteData.Instance;
    public readonly IByteData Defence = NullableInt32ByteData.Instance;
    public readonly IByteData Accuracy = NullableSingleByteData.Instance;
    public readonly IByteData Dodge = NullableSingleByteData.Instance;
    public readonly IByteData Kills = NullableInt32ByteData.Instance;
    public readonly IByteData Age = NullableInt32ByteData.Instance;
    public readonly IByteData Experience = NullableInt32ByteData.Instance;
    public readonly IByteData Friends = NullableInt32ByteData.Instance;
    public readonly IByteData SpriteIndex = NullableInt32ByteData.Instance;
    public readonly IByteData Dead = BooleanByteData.Instance;
    public readonly IByteData Owner = NullableUidByteData.Instance;

    /// <summary>
    /// Differs from the order of the unit bridges, where Friends comes before Defence and Dodge
    /// after Age. Take the order for a migrator from here, not from UnitStatePropertyAccess.
    /// </summary>
    protected override IByteData[] Layout =>
    [
        Uid, ObjectType, Position, Health, Hunger, Settlement, Level, Name, Defence, Accuracy, Dodge, Kills, Age, Experience,
        Friends, SpriteIndex, Dead, Owner,
    ];
}

public sealed class BuildingStateByteData_v_1_2_0 : ARecordByteData<BuildingStateByteData_v_1_2_0>
{
    public readonly IByteData Uid = UidByteData.Instance;
    public readonly IByteData ObjectType = ObjectTypeByteData.Instance;
    public readonly IByteData Settlement = NullableUidByteData.Instance;
    public readonly IByteData Level = NullableInt32ByteData.Instance;
    public readonly IByteData Health = NullableInt32ByteData.Instance;
    public readonly IByteData BuildingProgress = NullableInt32ByteData.Instance;
    public readonly IByteData Position = NullableVector2ByteData.Instance;

    /// <summary>
    /// There is no SpriteIndex, though the building bridges restore one. A migrator to a format
    /// that has it must write a value of its own after the members taken from here.
    /// </summary>
    protected override IByteData[] Layout => [Uid, ObjectType, Settlement, Level, Health, BuildingProgress, Position];
}
