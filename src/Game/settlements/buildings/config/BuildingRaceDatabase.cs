/*
 * Lists the buildings that belong to each race, read from content by Load and keyed by race.
 */
using Islewright.Engine.Storage;
using Islewright.Settlements.Core;

namespace Islewright.Settlements.Buildings.Config;

public sealed record RaceBuildings(ERaceType RaceType, EObjectType[] Buildings);

public interface IBuildingRaceDatabase
{
    EObjectType[] GetRaceBuildings(ERaceType raceType);
}

public sealed class BuildingRaceDatabase(RaceBuildings[] records)
    : KeyedTable<ERaceType, RaceBuildings>(records), IBuildingRaceDatabase
{
    public static BuildingRaceDatabase Load(ContentLibrary content) =>
        new(Read(content, "config/race-buildings.json", record => record.RaceType));

    /// <summary>
    /// Hands out the record's own array, so callers must not change it.
    /// </summary>
    public EObjectType[] GetRaceBuildings(ERaceType raceType) => this[raceType].Buildings;
}
