using Islewright.Engine.Storage;
using Islewright.Settlements.Core;

namespace Islewright.Settlements.Buildings.Config;

public sealed record UnitRace(ERaceType RaceType, EObjectType[] Units);

public interface IUnitRaceDatabase
{
    EObjectType[] GetUnits(ERaceType raceType);
}

public sealed class UnitRaceDatabase(UnitRace[] settings) : IUnitRaceDatabase
{
    private const string File = "config/race-units.json";

    public static UnitRaceDatabase Load(ContentLibrary content) =>
        new(content.Read<UnitRace[]>(File).OnePerKey(File, record => record.RaceType));

    public EObjectType[] GetUnits(ERaceType raceType) => settings[(int)raceType].Units;
}
