namespace Islewright.Settlements.Buildings.Placement;

/// <summary>Finds sites for a building type that cannot stand just anywhere in the territory.</summary>
public interface IBuildingFindPlaceStrategy
{
    EObjectType Type { get; }

    Vector2Short? TryFind(SettlementEntity settlement);
}
