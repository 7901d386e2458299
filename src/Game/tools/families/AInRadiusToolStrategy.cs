/*
 * Turns a touch into an action on at most one entity. Use rounds the point to a tile, Search
 * gathers the tiles of the disc around it, and the subclass picks an entity from them in
 * FindClosestEntity and acts on it in ProcessEntity.
 */
using Core.Utils.Pool;
using Islewright.Tools.Catalog;
using Islewright.Tools.Usage;

namespace Islewright.Tools.Families;

/// <summary>Acts on one entity chosen from a disc around the touched tile.</summary>
public abstract class AInRadiusToolStrategy(IMap map) : IUseToolStrategy
{
    public abstract EToolType Type { get; }

    protected abstract int Radius { get; }

    /// <summary>
    /// Has to fit Radius, which only bounds the loops: with 4 and 16, offset (4, 0) is inside, but
    /// (3, 3) makes 18 and is not.
    /// </summary>
    protected abstract int SqrRadius { get; }

    public virtual void Use(Vector2 worldPoint)
    {
        if (Search(worldPoint.RoundVector2Short()) is { } entity)
            ProcessEntity(entity);
    }

    public virtual void Stop()
    {
    }

    /// <param name="points">The disc's tiles inside the map, column by column from the left.</param>
    protected abstract GameEntity? FindClosestEntity(Vector2Short clickPoint, List<Vector2Short> points);

    protected abstract void ProcessEntity(GameEntity entity);

    private GameEntity? Search(Vector2Short click)
    {
        // Goes back to the pool when Search returns, so FindClosestEntity must not keep the list.
        using var points = ListPool<Vector2Short>.Instance.Obtain();
        for (var x = -Radius; x <= Radius; x++)
        {
            for (var y = -Radius; y <= Radius; y++)
            {
                var point = click + new Vector2Short(x, y);
                if (x * x + y * y <= SqrRadius && map.RectPoints.Contains(point))
                    points.List.Add(point);
            }
        }

        return FindClosestEntity(click, points.List);
    }
}
