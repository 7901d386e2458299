using Core.Utils.Pool;
using Islewright.Tools.Families;
using Islewright.World.Occupancy;

namespace Islewright.Tools.Inspection;

/// <summary>A tool that finds the nearest candidate around the tap and opens its information window.</summary>
public abstract class ASelectToolStrategy(IMap map, IObjectsOnMapService objects) : AInRadiusToolStrategy(map)
{
    protected override int Radius => 4;
    protected override int SqrRadius => Radius * Radius;

    /// <summary>The candidate closest to the click on any of the tiles; a later one wins a tie.</summary>
    protected sealed override GameEntity? FindClosestEntity(Vector2Short clickPoint, List<Vector2Short> points)
    {
        using var standing = ListPool<GameEntity>.Instance.Obtain();
        GameEntity? best = null;
        var bestDistance = float.MaxValue;
        foreach (var point in points)
        {
            standing.List.Clear();
            objects.Get(point, standing.List);
            foreach (var entity in standing.List)
            {
                var distance = Vector2.DistanceSquared(entity.position.Value, clickPoint);
                if (distance <= bestDistance && IsCandidate(entity))
                    (best, bestDistance) = (entity, distance);
            }
        }

        return best;
    }

    /// <summary>Others, a bush beside a house or a sheep among settlers, neither win nor stand in the way.</summary>
    protected abstract bool IsCandidate(GameEntity entity);
}
