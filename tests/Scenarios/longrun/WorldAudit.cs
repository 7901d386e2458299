/*
 * Compares what the world keeps in more than one place: the displayed counters, the tiles'
 * occupants, the owners of stacks and effects, and the index of objects, each against the living
 * entities. Faults works them out anew on each enumeration and stores nothing. Satisfied stops at
 * the first fault, while ToString runs the checks again and names up to five, so the two can
 * differ if the world moves on in between.
 */
using Islewright.Devtools.Harness.Conditions;
using Islewright.Engine.Loop;
using Islewright.World.Occupancy;
using Islewright.World.Statistics;

namespace Islewright.Scenarios.LongRun;

/// <summary>Looks for the damage that throws nothing: counters that have drifted, and things left behind by the dead.</summary>
public sealed class WorldAudit(
    IMap map,
    IObjectsOnMapService objectsOnMap,
    GameContext game,
    ItemContext items,
    EffectContext effects,
    WorldContext world,
    SettlementContext settlements,
    Clock clock) : ICondition
{
    public bool Satisfied() => !Faults().Any();

    public override string ToString() => $"A sound world at {clock.UnscaledTime:F0} s. {string.Join(". ", Faults().Take(5))}";

    private IEnumerable<string> Faults()
    {
        // Needs a started world, since infoEntity must exist. Entities already flagged as
        // destroyed are left out of the counts, though they may still be in the context.
        var (info, entities) = (world.infoEntity!, Array.FindAll(game.GetEntities(), entity => !entity.isDestroyed));
        (string Name, int Shown, int Actual)[] counters =
        [
            ("people", info.population.Value, entities.Count(Census.IsPerson)),
            ("animals", info.animals.Value, entities.Count(Census.IsAnimal)),
            ("buildings", info.buildings.Value, entities.Count(entity => entity.isBuilding)),
            ("infected", info.infected.Value, effects.GetEntities().Count(effect => Census.IsInfection(effect, game))),
        ];
        foreach (var (name, shown, actual) in counters.Where(counter => counter.Shown != counter.Actual))
            yield return $"The world shows {shown} {name} but has {actual}";

        // Looks up each occupant by its identifier; the reverse lookup then finds a tile that it
        // still holds, for the message.
        foreach (var placed in map.PlacedOnTile.GetState().Values.Where(uid => game.GetEntityWithUid(uid) is null))
            yield return $"Tile {map.PlacedOnTile.GetByValue(placed).First()} is held by {placed}, which is gone";

        foreach (var stack in items.GetEntities().Where(stack => !Exists(stack.owner.Uid)))
            yield return $"A stack of {stack.itemType.Value} belongs to {stack.owner.Uid}, which is gone";

        foreach (var effect in effects.GetEntities().Where(effect => !Exists(effect.owner.Uid)))
            yield return $"The effect {effect.effectType.Value} belongs to {effect.owner.Uid}, which is gone";

        // Asks for the whole map at once. Four entries of which three are distinct mean that one
        // entity is listed twice.
        var indexed = new List<GameEntity>();
        objectsOnMap.Get(map.RectPoints.min, map.RectPoints.max, indexed);
        if (indexed.Distinct().Count() != indexed.Count || indexed.Any(entity => !entity.IsEnabled || !entity.hasMapPosition))
            yield return "The index of objects holds one twice, or one that is gone";
    }

    /// <summary>
    /// An owner can be a unit or building as well as a settlement, so both contexts have to miss it
    /// before it counts as gone.
    /// </summary>
    private bool Exists(Uid uid) => game.GetEntityWithUid(uid) is not null || settlements.GetEntityWithUid(uid) is not null;
}
