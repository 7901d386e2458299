/*
 * Loads or saves a whole GameState by handing each of its parts to the access for that part.
 * Loading first reserves the identifiers that records use to point at other things, then rebuilds
 * the map, the world and the settlements, then the objects, and the effects last. Saving fills the
 * parts in place, so the GameState must arrive with them already made.
 */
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
        ReserveMentionedUids(state);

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
        // The settlement, item and effect accesses append to their lists without clearing them, so
        // a GameState that was already filled would hold those entities twice.
        settlements.WriteState(state.Settlements);
        units.WriteState(state.Units);
        plants.WriteState(state.Plants);
        buildings.WriteState(state.Buildings);
        items.WriteState(state.Items);
        effects.WriteState(state.Effects);
    }

    /// <summary>
    /// Covers references to others, not a record's own Uid. Plants have no loop because their saved
    /// properties name no other object.
    /// </summary>
    private static void ReserveMentionedUids(GameState state)
    {
        foreach (var uid in state.MapState.PlacedOnTile.Values)
            UidGenerator.Reserve(uid);
        foreach (var settlement in state.Settlements)
            UidGenerator.Reserve(settlement.Leader);
        foreach (var unit in state.Units)
        {
            // A missing reference turns into the default Uid and is passed on like any other: a
            // unit with neither settlement nor owner makes two such calls.
            UidGenerator.Reserve(unit.Settlement.GetValueOrDefault());
            UidGenerator.Reserve(unit.Owner.GetValueOrDefault());
        }

        foreach (var building in state.Buildings)
            UidGenerator.Reserve(building.Settlement.GetValueOrDefault());
        foreach (var item in state.Items)
            UidGenerator.Reserve(item.Owner.GetValueOrDefault());
        foreach (var effect in state.Effects)
            UidGenerator.Reserve(effect.Owner.GetValueOrDefault());
    }
}
