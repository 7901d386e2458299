/*
 * Refuses a world whose records the game could not run, by throwing at the first rule that fails.
 * The public Validate lends a reused dictionary to the private one, which checks the map, indexes
 * the records of all six lists by identifier, and then checks each kind with its own overload. The
 * order matters: the bounds checks need a map size that is already proven, and the effect check
 * looks owners up in the finished index. The dictionary belongs to the instance, so two calls on
 * one validator must not overlap.
 */
using System.Runtime.CompilerServices;
using Db.Objects;
using Db.Objects.Plant;
using Ecs.Common.Components;
using Ecs.Game.Components;
using Islewright.Persistence.Records;
using Islewright.Settlements.Buildings;
using Islewright.Settlements.Buildings.Config;
using Islewright.Tools.Effects;
using Islewright.World.Settings;
using static Islewright.Persistence.Validation.Soundness;

namespace Islewright.Persistence.Validation;

public interface IGameStateValidator
{
    /// <summary>Throws a <see cref="ProgressException"/> for a world that the game could not run.</summary>
    void Validate(GameState state);
}

/// <summary>
/// World files carry no checksum, so this is all that stands between a damaged file and the running world. An identifier that
/// names nothing is no damage: what it named may have been on its way out in the frame of the save.
/// </summary>
public sealed class GameStateValidator(
    IMapSettings mapSettings,
    IObjectParametersDatabase objects,
    IPlantsParametersDatabase plants,
    IBuildingParametersDatabase buildings) : IGameStateValidator
{
    /// <summary>
    /// The owner of such an effect must be a unit, if the world still holds that owner at all.
    /// </summary>
    private static readonly EEffectType[] CreatureEffects =
        [EEffectType.Hunger, EEffectType.Blessing, EEffectType.Cursing, EEffectType.Accelerating, EEffectType.Decelerating];

    // Kept from one load to the next and emptied after each: a crowd's index is megabytes that every load would make anew,
    // all of them garbage a moment later.
    private readonly Dictionary<Uid, IUidProperty> _records = [];

    public void Validate(GameState state)
    {
        try
        {
            Validate(state, _records);
        }
        finally
        {
            // Runs after a refusal too. A record left behind would make TryAdd fail for the same
            // identifier in the next world, and a sound file would be refused as damaged.
            _records.Clear();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Validate(GameState state, Dictionary<Uid, IUidProperty> records)
    {
        var map = state.MapState;
        // Comes first because every later test of a position compares it with this map's width and
        // height.
        MapStateValidator.Validate(map, mapSettings.MapSetting);
        Require(state.WorldState is { Deaths: not null, Age: not null }, state.WorldState);

        IndexByUid(state, records);
        // A unit may not be listed as an object placed on tiles. An identifier without a record
        // yields null, which is not a UnitState, and so passes.
        Require(!map.PlacedOnTile.Values.Any(uid => records.GetValueOrDefault(uid) is UnitState), nameof(map.PlacedOnTile));
        foreach (var settlement in state.Settlements)
            Validate(settlement, map);
        foreach (var effect in state.Effects)
            Validate(effect, records);
        foreach (var item in state.Items)
            Require(Enum.IsDefined(item.ItemType) && item.Owner is not null, item);
        foreach (var plant in state.Plants)
            Validate(plant, map);
        foreach (var unit in state.Units)
            Validate(unit, map);
        foreach (var building in state.Buildings)
            Validate(building, map);
    }

    /// <summary>
    /// One index for all six kinds makes identifiers unique across the world, not just within a
    /// list: a plant and a unit that both carry 7 are refused at the second of them.
    /// </summary>
    private static void IndexByUid(GameState state, Dictionary<Uid, IUidProperty> records)
    {
        records.EnsureCapacity(
            state.Settlements.Count + state.Effects.Count + state.Items.Count + state.Plants.Count + state.Units.Count
            + state.Buildings.Count);
        Index(state.Settlements, records);
        Index(state.Effects, records);
        Index(state.Items, records);
        Index(state.Plants, records);
        Index(state.Units, records);
        Index(state.Buildings, records);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Index<T>(List<T> kind, Dictionary<Uid, IUidProperty> records) where T : IUidProperty
    {
        foreach (var record in kind)
            Require(record.Uid != Uid.Empty && records.TryAdd(record.Uid, record), record);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Validate(SettlementState settlement, MapState map)
    {
        Require(Enum.IsDefined(settlement.Race) && settlement.MaterialIndex >= 0, settlement);
        // A settlement without a centre passes; one that has a centre must have it on the map.
        Require(settlement.CenterPosition is not { } centre || map.Contains(centre), settlement);
        foreach (var walkway in settlement.Walkways ?? [])
            Require(walkway.PlannedWalkwayCells.All(cell => map.Contains(cell)), settlement);
        foreach (var bed in settlement.GardenBed ?? [])
            Require(map.Contains(bed.Zone) && bed.CurrentIndex >= 0, settlement);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Validate(EffectState effect, Dictionary<Uid, IUidProperty> records)
    {
        // None is itself a member of the enum, so IsDefined alone would let it through.
        Require(effect.EffectType != EEffectType.None && Enum.IsDefined(effect.EffectType), effect);
        // A missing next tick counts as 0 and passes, while NaN and the infinities fail. The owner
        // must be present here, since the lookup below reads its value.
        Require(effect.Owner is not null && float.IsFinite(effect.NextTick ?? 0f), effect);
        // An owner that is not in the index gives null and passes, a unit passes, and a building
        // or any other record is refused.
        if (CreatureEffects.Contains(effect.EffectType))
            Require(records.GetValueOrDefault(effect.Owner.Value) is null or UnitState, effect);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Validate(PlantState plant, MapState map)
    {
        // Must precede the level test, which looks the plant up by an object type that is only now
        // known to be defined and of the plant group.
        RequirePlaced(plant, EObjectGroup.Plant, map);
        // The cast folds two bounds into one comparison: a level of -1 becomes 4294967295 and
        // fails against the maximum. A missing level counts as 0, and the maximum itself is
        // allowed.
        Require((uint)(plant.Level ?? 0) <= plants.Get(plant.ObjectType).MaxLevel, plant);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Validate(UnitState unit, MapState map)
    {
        RequirePlaced(unit, EObjectGroup.Unit, map);

        // One that was saved in the frame of its birth has no statistics yet, and gets them after the load.
        if (unit.Health is null)
            return;

        // Health stands for the whole set: once it is present, none of the other statistics may be
        // missing.
        Require(unit is { Hunger: not null, Level: not null, Age: not null, Experience: not null, Kills: not null }, unit);
        Require(unit is { Defence: not null, Accuracy: not null, Dodge: not null, Friends: not null }, unit);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Validate(BuildingState building, MapState map)
    {
        RequirePlaced(building, EObjectGroup.Building, map);
        Require(building is { Health: not null, BuildingProgress: not null }, building);
        Require(building.Level is { } level && buildings.HasLevel(building.ObjectType, level), building);
        // A building may belong to no settlement, but one that names a settlement must be of a
        // constructed type.
        Require(building.Settlement is null || BuildingTypes.Constructed.Contains(building.ObjectType), building);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RequirePlaced<T>(T record, EObjectGroup group, MapState map) where T : IObjectTypeProperty, IPositionProperty
    {
        // The enum test short-circuits, so a number that is no object type never reaches the
        // parameter lookup.
        Require(Enum.IsDefined(record.ObjectType) && objects.Get(record.ObjectType).Group == group, record);
        Require(record.Position is { } position && map.Contains(position), record);
    }
}
