/*
 * Recycles snapshots on two levels: the GameState keeps its list objects, while the records in
 * them go back to the pools of their own types. The map alone is not pooled but created anew at
 * each spawn.
 */
using Core.Utils.Quicker.Pools;
using Ecs.Access.Pool;

namespace Islewright.Persistence.Records;

/// <summary>Lends empty snapshots, and takes one back together with all the records in it.</summary>
public sealed class GameStatePool(
    IPool<WorldState> worlds,
    IPool<SettlementState> settlements,
    IPool<UnitState> units,
    IPool<PlantState> plants,
    IPool<BuildingState> buildings,
    IPool<ItemState> items,
    IPool<EffectState> effects) : AQuickerMemoryPool<GameState>
{
    protected override GameState AllocNew() => new();

    protected override void OnSpawned(GameState item)
    {
        item.MapState = new MapState();
        item.WorldState = worlds.Spawn();
    }

    protected override void OnDespawned(GameState item)
    {
        Return(item.Units, units);
        Return(item.Plants, plants);
        Return(item.Buildings, buildings);
        Return(item.Items, items);
        Return(item.Effects, effects);
        Return(item.Settlements, settlements);
        worlds.Despawn(item.WorldState);
        // Cleared so that an idle snapshot neither reaches a world record since lent to another
        // nor keeps the map's arrays in memory.
        item.WorldState = null!;
        item.MapState = null!;
    }

    private static void Return<T>(List<T> records, IPool<T> pool)
    {
        records.ForEach(pool.Despawn);
        // Clear keeps the capacity, so the next load of a similar size need not grow the list.
        records.Clear();
    }
}
