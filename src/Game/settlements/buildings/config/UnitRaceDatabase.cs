/*
 * Lists the units that belong to each race, read from content by Load and keyed by race.
 */
using Islewright.Engine.Storage;
using Islewright.Settlements.Core;

namespace Islewright.Settlements.Buildings.Config;

public sealed record UnitRace(ERaceType RaceType, EObjectType[] Units);

public interface IUnitRaceDatabase
{
    EObjectType[] GetUnits(ERaceType raceType);
}

public sealed class UnitRaceDatabase(UnitRace[] records) : KeyedTable<ERaceType, UnitRace>(records), IUnitRaceDatabase
{
    public static UnitRaceDatabase Load(ContentLibrary content) =>
        new(Read(content, "config/race-units.json", record => record.RaceType));

    /// <summary>
    /// Hands out the record's own array, so callers must not change it.
    /// </summary>
    public EObjectType[] GetUnits(ERaceType raceType) => this[raceType].Units;
}
