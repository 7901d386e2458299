using Islewright.Persistence.Records;

namespace Islewright.Persistence.Access;

/// <summary>The whole world. What others refer to is rebuilt first, so the order is not the file's.</summary>
public sealed class GameStateAccess(
    IAccess<List<SettlementState>> settlements,
    IAccess<List<UnitState>> units,
    IAccess<List<PlantState>> plants,
    IAccess<List<ItemState>> items,
    IAccess<List<EffectState>> effects,
    IAccess<List<BuildingState>> buildings,
    IAccess<WorldState> world,
    IAccess<MapState> map) : IAccess<GameState>
{
    public void ReadState(GameState state)
    {
        // An identifier may outlive what it named. Were it given out again, a new plant could inherit a sheep's hunger.
        foreach (var uid in MentionedUids(state))
            UidGenerator.Reserve(uid);

        map.ReadState(state.MapState);
        world.ReadState(state.WorldState);
        settlements.ReadState(state.Settlements);
        units.ReadState(state.Units);
        plants.ReadState(state.Plants);
        buildings.ReadState(state.Buildings);
        items.ReadState(state.Items);
        effects.ReadState(state.Effects);
    }

    public void WriteState(GameState state)
    {
        map.WriteState(state.MapState);
        world.WriteState(state.WorldState);
        settlements.WriteState(state.Settlements);
        units.WriteState(state.Units);
        plants.WriteState(state.Plants);
        buildings.WriteState(state.Buildings);
        items.WriteState(state.Items);
        effects.WriteState(state.Effects);
    }

    private static Uid[] MentionedUids(GameState state) =>
    [
        .. state.MapState.PlacedOnTile.Values,
        .. state.Settlements.Select(settlement => settlement.Leader),
        .. state.Units.Select(unit => unit.Settlement.GetValueOrDefault()),
        .. state.Units.Select(unit => unit.Owner.GetValueOrDefault()),
        .. state.Buildings.Select(building => building.Settlement.GetValueOrDefault()),
        .. state.Items.Select(item => item.Owner.GetValueOrDefault()),
        .. state.Effects.Select(effect => effect.Owner.GetValueOrDefault()),
    ];
}
