using Ecs.Settlement.Components;

namespace Islewright.Settlements.Core.Territory;

/// <summary>
/// Operations on a territory: a list of zones, one for each building and field, which may overlap or leave the map.
/// </summary>
public interface ISettlementGridService
{
    BuildingZone AddBuildingToGrid(GridComponent grid, EObjectType buildingType, Vector2Short position);

    /// <param name="zone">Relative to <paramref name="position"/>.</param>
    BuildingZone AddBuildingToGrid(GridComponent grid, BuildingZone zone, Vector2Short position);

    void RemoveBuildingFromGrid(GridComponent grid, Vector2Short position);

    bool IsInside(GridComponent grid, Vector2Short position);

    /// <summary>The sum over the zones: overlaps count more than once.</summary>
    int GetArea(GridComponent grid);

    float GetClosestSqrDistance(GridComponent grid, Vector2Short position);

    bool TryGetRandomPointForBuilding(GridComponent grid, EObjectType buildingType, out Vector2Short position);

    /// <summary>A point of the territory at which <paramref name="area"/> keeps clear of all that is built.</summary>
    bool TryGetRandomPointForBuilding(GridComponent grid, RectPoints area, out Vector2Short position);

    /// <summary>Never from the newest of several zones, nor from a zone's last row or column.</summary>
    Vector2Short? GetRandomPoint(GridComponent grid);

    bool CanBuildInSettlement(GridComponent grid, EObjectType buildingType, Vector2Short position);
}
