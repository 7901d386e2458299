/*
 * Filters the buildings of a race down to those whose opening technology has its bit set, and
 * writes them into a list that the caller owns and can reuse.
 */
using Islewright.Settlements.Buildings.Config;
using Islewright.Settlements.Core;

namespace Islewright.Settlements.Bot.Production;

public interface IAvailableBuildingService
{
    /// <summary>Refills the list with the buildings of the race that the technologies open.</summary>
    void Update(ERaceType raceType, Bits technologies, List<EObjectType> availableBuildings);
}

public sealed class AvailableBuildingService(IBuildingRaceDatabase races, IBuildingTechnologyDatabase buildingTechnologies)
    : IAvailableBuildingService
{
    public void Update(ERaceType raceType, Bits technologies, List<EObjectType> availableBuildings)
    {
        // Emptied first, so nothing from an earlier call survives; an empty result means no
        // building is open.
        availableBuildings.Clear();
        foreach (var type in races.GetRaceBuildings(raceType))
        {
            if (technologies.Get((int)buildingTechnologies.GetTechnologyForOpenBuilding(type)))
                availableBuildings.Add(type);
        }
    }
}
