/*
 * Picks the cell beside a building or a single-cell object from which a unit works on it. The Find
 * methods go by geometry alone, while the Try methods test that nearest cell for the unit's move
 * type and, when it is closed, draw one of the passable cells around the target at random. Offer
 * fills the shared candidate list and TryDrawCandidate empties it, so one search must reach its
 * draw before another begins.
 */
using Islewright.Settlements.Buildings.Config;
using Islewright.Units.Config;

namespace Islewright.Units.Passability;

public sealed class BorderPointFindService(
    IBuildingParametersDatabase buildings,
    IRandomProvider random,
    IAnimalSettingsDatabase settings,
    IAllowForMovingService passability) : IBorderPointFindService
{
    private readonly List<Vector2Short> _candidates = [];

    public Vector2Short FindBorderPoint(Vector2Short builder, Vector2Short building, EObjectType type, int level) =>
        GetPoint(builder, GetBuildingArea(type, level, building));

    /// <summary>
    /// Only a building has a placement area to look up by type and level; anything else is treated
    /// as one cell.
    /// </summary>
    public Vector2Short FindBorderPoint(Vector2Short builder, GameEntity building) =>
        building.isBuilding
            ? GetPoint(builder, GetBuildingArea(building))
            : FindBorderPointForSingleTileObject(builder, building.mapPosition.Value);

    public bool TryFindBorderPoint(
        GameEntity builder, Vector2Short building, EObjectType type, int level, out Vector2Short result) =>
        TryGetPoint(builder, GetBuildingArea(type, level, building), out result);

    public bool TryFindBorderPoint(GameEntity builder, GameEntity building, out Vector2Short result) =>
        building.isBuilding
            ? TryGetPoint(builder, GetBuildingArea(building), out result)
            : TryFindBorderPointForSingleTileObject(builder, building.mapPosition.Value, out result);

    public bool TryFindBorderPointForSingleTileObject(GameEntity builder, Vector2Short target, out Vector2Short result)
    {
        var moveType = GetUnitAllowLayersForMove(builder);
        result = FindBorderPointForSingleTileObject(builder.mapPosition.Value, target);
        if (passability.CanMove(moveType, result))
            return true;

        foreach (var direction in ConstantValues.DistributionDirections)
            Offer(moveType, target + direction);

        return TryDrawCandidate(ref result);
    }

    public bool IsPassableBorderPoint(GameEntity builder, GameEntity building, Vector2Short cell)
    {
        var area = GetBuildingArea(building);
        // Corners count here, since the grown rectangle includes them.
        var isOnRing = Grown(area).Contains(cell) && !area.Contains(cell);
        return isOnRing && passability.CanMove(GetUnitAllowLayersForMove(builder), cell);
    }

    /// <summary>The target's neighbour on the builder's side; a sideways approach wins up to a slope of two.</summary>
    private static Vector2Short FindBorderPointForSingleTileObject(Vector2Short builder, Vector2Short target)
    {
        // With the builder at (0, 0), a target at (3, 5) gives 5 < 6 and so the side cell (2, 5),
        // while (3, 6) gives 6 < 6, which fails, and so (3, 5) below it. A builder on the target
        // itself gets the target back, as both signs are 0.
        var way = target - builder;
        return Math.Abs(way.y) < 2 * Math.Abs(way.x)
            ? target - new Vector2Short(Math.Sign(way.x), 0)
            : target - new Vector2Short(0, Math.Sign(way.y));
    }

    /// <summary>
    /// Clamping moves the point no farther than needed. For an area covering 3 to 4 on both axes
    /// the grown one covers 2 to 5, so (0, 4) gives (2, 4) and (0, 0) gives the corner (2, 2).
    /// </summary>
    private static Vector2Short GetPoint(Vector2Short point, RectPoints rect) => RectPoints.Clamp(Grown(rect), point);

    private static RectPoints Grown(RectPoints rect) => new(rect.x - 1, rect.y - 1, rect.width + 2, rect.height + 2);

    private RectPoints GetBuildingArea(GameEntity building) =>
        GetBuildingArea(building.objectType.Value, building.level.Value, building.mapPosition.Value);

    private RectPoints GetBuildingArea(EObjectType buildingType, int level, Vector2Short position) =>
        RectPoints.Moved(buildings.GetPlacementArea(buildingType, level), position);

    private bool TryGetPoint(GameEntity builder, RectPoints rect, out Vector2Short result)
    {
        var moveType = GetUnitAllowLayersForMove(builder);
        result = GetPoint(builder.mapPosition.Value, rect);
        if (passability.CanMove(moveType, result))
            return true;

        // The loops offer the four sides of the ring, with xMax and yMax as the last cells inside
        // the area. Corners are left out, so one can be the nearest cell but never a drawn one.
        for (int x = rect.x; x <= rect.xMax; x++)
        {
            Offer(moveType, new Vector2Short(x, rect.y - 1));
            Offer(moveType, new Vector2Short(x, rect.yMax + 1));
        }

        for (int y = rect.y; y <= rect.yMax; y++)
        {
            Offer(moveType, new Vector2Short(rect.x - 1, y));
            Offer(moveType, new Vector2Short(rect.xMax + 1, y));
        }

        return TryDrawCandidate(ref result);
    }

    private EMoveType GetUnitAllowLayersForMove(GameEntity entity) => settings.Get(entity.objectType.Value).MoveType;

    private void Offer(EMoveType moveType, Vector2Short cell)
    {
        if (passability.CanMove(moveType, cell))
            _candidates.Add(cell);
    }

    /// <summary>
    /// Leaves result untouched when nothing was offered, so a failed search returns false with the
    /// impassable nearest cell still in it.
    /// </summary>
    private bool TryDrawCandidate(ref Vector2Short result)
    {
        if (_candidates.Count == 0)
            return false;

        result = _candidates[random.Range(_candidates.Count)];
        _candidates.Clear();
        return true;
    }
}
