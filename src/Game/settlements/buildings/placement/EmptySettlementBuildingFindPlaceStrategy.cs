namespace Islewright.Settlements.Buildings.Placement;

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
