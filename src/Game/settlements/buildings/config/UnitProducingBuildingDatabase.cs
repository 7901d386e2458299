/*
 * Tells in which building a race produces a given unit, from records that Load reads from content
 * and keys by race.
 */
using Islewright.Engine.Storage;
using Islewright.Settlements.Core;

namespace Islewright.Settlements.Buildings.Config;

public sealed record ProducingBuilding(EObjectType Unit, EObjectType Building);

public sealed record ProducingBuildingsRace(ERaceType Race, ProducingBuilding[] ProducingBuildings);

public interface IUnitProducingBuildingDatabase
{
    /// <summary><see cref="EObjectType.None"/> for a unit that the race does not produce.</summary>
    EObjectType GetBuilding(ERaceType raceType, EObjectType unitType);
}

public sealed class UnitProducingBuildingDatabase(ProducingBuildingsRace[] records)
    : KeyedTable<ERaceType, ProducingBuildingsRace>(records), IUnitProducingBuildingDatabase
{
    public static UnitProducingBuildingDatabase Load(ContentLibrary content) =>
        new(Read(content, "config/unit-producers.json", record => record.Race));

    /// <summary>
    /// Searches the race's list in order, so the first entry for a unit wins. If there is none, the
    /// null from Find becomes EObjectType.None, which callers must check for.
    /// </summary>
    public EObjectType GetBuilding(ERaceType raceType, EObjectType unitType) =>
        Array.Find(this[raceType].ProducingBuildings, entry => entry.Unit == unitType)?.Building ?? EObjectType.None;
}
