/*
 * Works on the zone list in a settlement's GridComponent and keeps no territory of its own. Adding
 * moves a zone from the building's tile to world coordinates; area and distance then read the
 * claimed rectangles, and checks for free ground read the occupied ones. Random placement uses
 * both: a point drawn from a claimed rectangle is kept only if the building's rectangle there
 * clears the occupied ones.
 */
using Ecs.Settlement.Components;
using Islewright.Settlements.Buildings.Config;

namespace Islewright.Settlements.Core.Territory;

public sealed class SettlementGridService(
    ISettlementGridSettingsDatabase gridSettings, IRandomProvider random, IBuildingParametersDatabase buildingParameters)
    : ISettlementGridService
{
    private const int MAX_RANDOM_TRY_COUNT = 3;

    public BuildingZone AddBuildingToGrid(GridComponent grid, EObjectType buildingType, Vector2Short position)
    {
        var settings = gridSettings.Get(buildingType);
        return AddBuildingToGrid(grid, new BuildingZone(settings.OccupiedArea, settings.SettlementArea), position);
    }

    public BuildingZone AddBuildingToGrid(GridComponent grid, BuildingZone zone, Vector2Short position)
    {
        // The position is kept because RemoveBuildingFromGrid finds zones by it alone. Adding
        // twice at one tile makes two zones, which are removed together.
        var placed = new BuildingZone(
            RectPoints.Moved(zone.OccupiedArea, position), RectPoints.Moved(zone.SettlementArea, position), position);
        grid.Value.Add(placed);
        return placed;
    }

    public void RemoveBuildingFromGrid(GridComponent grid, Vector2Short position) =>
        grid.Value.RemoveAll(zone => zone.Position == position);

    public bool IsInside(GridComponent grid, Vector2Short position) => GetClosestSqrDistance(grid, position) == 0f;

    public int GetArea(GridComponent grid) => grid.Value.Sum(zone => zone.SettlementArea.GetArea());

    public float GetClosestSqrDistance(GridComponent grid, Vector2Short position)
    {
        // Stays at float.MaxValue without zones, so IsInside is then false. A position within a
        // zone clamps to itself and gives 0; one 3 columns and 4 rows away gives 25.
        var closest = float.MaxValue;
        foreach (var zone in grid.Value)
            closest = MathF.Min(closest, (RectPoints.Clamp(zone.SettlementArea, position) - position).sqrMagnitude);
        return closest;
    }

    public bool TryGetRandomPointForBuilding(GridComponent grid, EObjectType buildingType, out Vector2Short position) =>
        TryGetRandomPointForBuilding(grid, buildingParameters.GetPlacementArea(buildingType, 0), out position);

    public bool TryGetRandomPointForBuilding(GridComponent grid, RectPoints area, out Vector2Short position)
    {
        // Running out of tries does not prove that there is no room.
        for (var i = 0; i < MAX_RANDOM_TRY_COUNT; i++)
        {
            if (GetRandomPoint(grid) is not { } point || !CanBuildInSettlement(grid, RectPoints.Moved(area, point)))
                continue;

            position = point;
            return true;
        }

        position = default;
        return false;
    }

    public Vector2Short? GetRandomPoint(GridComponent grid)
    {
        var zones = grid.Value;
        if (zones.Count == 0)
            return null;

        // Three zones give index 0 or 1, a single zone 0.
        var area = zones[random.Range(0, zones.Count - 1)].SettlementArea;
        return new Vector2Short(random.Range(area.x, area.xMax), random.Range(area.y, area.yMax));
    }

    public bool CanBuildInSettlement(GridComponent grid, EObjectType buildingType, Vector2Short position) =>
        CanBuildInSettlement(grid, RectPoints.Moved(buildingParameters.GetPlacementArea(buildingType, 0), position));

    /// <summary>The rectangle may share its outermost row or column with an occupied area.</summary>
    public static bool CanBuildInSettlement(GridComponent grid, RectPoints zone)
    {
        // Does not test whether the rectangle lies within the territory.
        foreach (var built in grid.Value)
        {
            if (built.OccupiedArea.Overlaps(zone))
                return false;
        }

        return true;
    }
}
