namespace Islewright.Units.State;

public static class MapTargetExtensions
{
    /// <summary>The tile whose identifier the unit aims at, whatever the target says about its kind.</summary>
    public static MapEntity? FindTargetOf(this IMap map, GameEntity unit)
    {
        if (!unit.hasTarget)
            return null;

        var tile = map.GetEntityWithUid(unit.target.Uid);
        return tile.Equals(MapEntity.Empty) ? null : tile;
    }
}
