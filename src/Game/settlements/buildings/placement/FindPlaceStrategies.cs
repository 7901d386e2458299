using Islewright.Settlements.Core.Territory;

namespace Islewright.Settlements.Buildings.Placement;

/// <summary>Finds sites for a building type that cannot stand just anywhere in the territory.</summary>
public interface IBuildingFindPlaceStrategy
{
    EObjectType Type { get; }

    Vector2Short? TryFind(SettlementEntity settlement);
}

/// <summary>Tries a few random points of the territory.</summary>
public sealed class DefaultBuildingFindPlaceStrategy(ISettlementGridService gridService, IBuildingPlacementService placement)
{
    internal const int Tries = 5;

    public Vector2Short? TryFind(SettlementEntity settlement, EObjectType buildingType)
    {
        for (var i = 0; i < Tries; i++)
        {
            if (gridService.TryGetRandomPointForBuilding(settlement.grid, buildingType, out var site)
                && placement.CanPlaceDefault(buildingType, site))
                return site;
        }

        return null;
    }
}

/// <summary>Tries a few cells around the builder, for a settlement that has no territory yet.</summary>
public sealed class EmptySettlementBuildingFindPlaceStrategy(IBuildingPlacementService placement)
{
    public Vector2Short? TryFind(EObjectType buildingType, Vector2Short builderPosition)
    {
        for (var i = 0; i < DefaultBuildingFindPlaceStrategy.Tries; i++)
        {
            var site = placement.GetRandomBuildingPosition(builderPosition);
            if (placement.CanPlaceDefault(buildingType, site))
                return site;
        }

        return null;
    }
}
