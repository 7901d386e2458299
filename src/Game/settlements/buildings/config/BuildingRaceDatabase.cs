using Islewright.Engine.Storage;
using Islewright.Settlements.Core;

namespace Islewright.Settlements.Buildings.Config;

public sealed record RaceBuildings(ERaceType RaceType, EObjectType[] Buildings);

public interface IBuildingRaceDatabase
{
    EObjectType[] GetRaceBuildings(ERaceType raceType);
}

public sealed class BuildingRaceDatabase(RaceBuildings[] raceBuildings) : IBuildingRaceDatabase
{
    private const string File = "config/race-buildings.json";

    public static BuildingRaceDatabase Load(ContentLibrary content) =>
        new(content.Read<RaceBuildings[]>(File).OnePerKey(File, record => record.RaceType));

    public EObjectType[] GetRaceBuildings(ERaceType raceType) => raceBuildings[(int)raceType].Buildings;
}
