using Db.Objects;
using Db.Objects.Plant;
using Ecs.Common.Components;
using Ecs.Game.Components;
using Islewright.Persistence.Records;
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

/// <summary>World files carry no checksum, so this is all that stands between a damaged file and the running world.</summary>
public sealed class GameStateValidator(
    IMapSettings mapSettings, IObjectParametersDatabase objects, IPlantsParametersDatabase plants, IBuildingParametersDatabase buildings)
    : IGameStateValidator
{
    public void Validate(GameState state)
    {
        var map = state.MapState;
        MapStateValidator.Validate(map, mapSettings.MapSetting);

        IUidProperty[] all = [.. state.Settlements, .. state.Effects, .. state.Items, .. state.Plants, .. state.Units, .. state.Buildings];
        Require(AreDistinct(all.Select(record => record.Uid).Prepend(Uid.Empty)), "The identifiers");

        state.Settlements.ForEach(settlement => Validate(settlement, map));
        state.Effects.ForEach(effect => Require(effect.EffectType != EEffectType.None && Enum.IsDefined(effect.EffectType), effect));
        state.Effects.ForEach(effect => Require(float.IsFinite(effect.NextTick ?? 0f), effect));
        state.Items.ForEach(item => Require(Enum.IsDefined(item.ItemType), item));
        state.Plants.ForEach(plant => Validate(plant, map));
        state.Units.ForEach(unit => RequirePlaced(unit, EObjectGroup.Unit, map));
        state.Buildings.ForEach(building => Validate(building, map));
    }

    private static void Validate(SettlementState settlement, MapState map)
    {
        Require(Enum.IsDefined(settlement.Race) && settlement.MaterialIndex >= 0, settlement);
        Require(settlement.CenterPosition is not { } centre || map.Contains(centre), settlement);
        foreach (var walkway in settlement.Walkways ?? [])
            Require(walkway.PlannedWalkwayCells.All(cell => map.Contains(cell)), settlement);
        foreach (var bed in settlement.GardenBed ?? [])
            Require(map.Contains(bed.Zone) && bed.CurrentIndex >= 0, settlement);
    }

    private void Validate(PlantState plant, MapState map)
    {
        RequirePlaced(plant, EObjectGroup.Plant, map);
        Require((uint)(plant.Level ?? 0) <= plants.Get(plant.ObjectType).MaxLevel, plant);
    }

    private void Validate(BuildingState building, MapState map)
    {
        RequirePlaced(building, EObjectGroup.Building, map);
        Require(building is { Health: not null, BuildingProgress: not null }, building);
        Require(building.Level is { } level && buildings.HasLevel(building.ObjectType, level), building);
    }

    private void RequirePlaced<T>(T record, EObjectGroup group, MapState map) where T : IObjectTypeProperty, IPositionProperty
    {
        Require(Enum.IsDefined(record.ObjectType) && objects.Get(record.ObjectType).Group == group, record);
        Require(record.Position is { } position && map.Contains(position), record);
    }
}
