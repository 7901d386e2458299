using Core.Utils.Pool;
using Islewright.Tools.Families;
using Islewright.World.Occupancy;

namespace Islewright.Tools.Inspection;

/// <summary>A tool that finds something near the tap and opens its information window.</summary>
public abstract class ASelectToolStrategy(IMap map, IObjectsOnMapService objects) : AInRadiusToolStrategy(map)
{
    protected override int Radius => 4;
    protected override int SqrRadius => Radius * Radius;

    /// <summary>
    /// The candidate on the tile that is closest to the click and no farther than <paramref name="bestDistance"/>,
    /// which it then lowers. A later candidate wins a tie.
    /// </summary>
    protected GameEntity? FindCloserOn(Vector2Short tile, Vector2Short clickPoint, ref float bestDistance)
    {
        using var standing = ListPool<GameEntity>.Instance.Obtain();
        objects.Get(tile, standing.List);

        GameEntity? best = null;
        foreach (var entity in standing.List)
        {
            var distance = Vector2.DistanceSquared(entity.position.Value, clickPoint);
            if (distance <= bestDistance && IsCandidate(entity))
                (best, bestDistance) = (entity, distance);
        }

        return best;
    }

    protected virtual bool IsCandidate(GameEntity entity) => true;
}
