using Core.Utils.Pool;
using Islewright.Units.State;

namespace Islewright.World.Occupancy;

/// <summary>
/// Queries over world objects. Distances are measured from an entity's tile; one at exactly the limit is too far,
/// and of two as near the earlier wins. Lists, arrays, sets and groups are walked without allocating.
/// </summary>
public static class GameUtils
{
    public static GameEntity? FindClosest(Vector2 position, params GameEntity[] candidates) =>
        FindClosest(candidates, position, float.MaxValue);

    public static GameEntity? FindClosest(IEnumerable<GameEntity?> entities, Vector2 position, float maxDistance) =>
        FindClosest(entities, position, _ => true, maxDistance);

    /// <summary>The filter is only asked about an entity that is nearer than the best so far.</summary>
    public static GameEntity? FindClosest(
        IEnumerable<GameEntity?> entities, Vector2 position, Func<GameEntity, bool> filter, float maxDistance)
    {
        GameEntity? best = null;
        var limit = maxDistance * maxDistance;
        using var candidates = Copy(entities);
        foreach (var entity in candidates.List)
        {
            if (entity is null)
                continue;

            var distance = Vector2.DistanceSquared(entity.mapPosition.Value, position);
            if (distance < limit && filter(entity))
                (best, limit) = (entity, distance);
        }

        return best;
    }

    /// <summary>Appends those that attack the target.</summary>
    public static void GetEnemies(GameEntity target, List<GameEntity> output, IEnumerable<GameEntity> source) =>
        GetInteractors(target.uid.Value, ETaskType.Attacking, output, source);

    /// <summary>Appends those whose task of that type aims at the target.</summary>
    public static void GetInteractors(
        Uid target, ETaskType interactionType, List<GameEntity> output, IEnumerable<GameEntity> source)
    {
        using var candidates = Copy(source);
        foreach (var entity in candidates.List)
        {
            if (entity.hasTarget && entity.target.Uid == target && entity.target.TaskType == interactionType)
                output.Add(entity);
        }
    }

    private static ListPool<GameEntity>.Reusable Copy(IEnumerable<GameEntity?> entities)
    {
        var lease = ListPool<GameEntity>.Instance.Obtain();
        if (entities is Group<GameEntity> group)
            group.GetEntities(lease.List);
        else
            lease.List.AddRange(entities!);
        return lease;
    }
}
