/*
 * Looks for a building site by drawing random points from the settlement's grid and returning the
 * first that passes the default placement test.
 */
using Islewright.Settlements.Core.Territory;

namespace Islewright.Settlements.Buildings.Placement;

/// <summary>Tries a few random points of the territory.</summary>
public sealed class DefaultBuildingFindPlaceStrategy(ISettlementGridService gridService, IBuildingPlacementService placement)
{
    /// <summary>
    /// Also limits the search of EmptySettlementBuildingFindPlaceStrategy.
    /// </summary>
    internal const int Tries = 5;

    public Vector2Short? TryFind(SettlementEntity settlement, EObjectType buildingType)
    {
        for (var i = 0; i < Tries; i++)
        {
            if (gridService.TryGetRandomPointForBuilding(settlement.grid, buildingType, out var site)
                && placement.CanPlaceDefault(buildingType, site))
                return site;
        }

        // Null means only that these draws failed, so a later call may still succeed.
        return null;
    }
}
