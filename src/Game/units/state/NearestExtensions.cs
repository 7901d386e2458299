namespace Islewright.Units.State;

/// <summary>Searches for the nearest of something on a unit's behalf. They allocate nothing.</summary>
public static class NearestExtensions
{
    public static GameEntity? FindClosestVisibleUnit(
        this GameEntity unit, SightCondition condition, float maxDistance = float.MaxValue) =>
        unit.FindClosest(unit.VisibleUnits(), unit.position.Value, condition, maxDistance);

    /// <summary>The first of the accepted candidates whose tile is nearest, and strictly within the distance.</summary>
    public static GameEntity? FindClosest(
        this GameEntity unit,
        ReadOnlySpan<GameEntity> candidates,
        Vector2 position,
        SightCondition condition,
        float maxDistance = float.MaxValue)
    {
        GameEntity? closest = null;
        var sqrLimit = maxDistance * maxDistance;
        foreach (var candidate in candidates)
        {
            var sqrDistance = Vector2.DistanceSquared(candidate.mapPosition.Value, position);
            if (sqrDistance < sqrLimit && condition(unit, candidate))
                (closest, sqrLimit) = (candidate, sqrDistance);
        }

        return closest;
    }
}
